namespace Wobbleton.Scripts.Levels;

/// <summary>Keeps the rival's scene frozen until the first tap.</summary>
public sealed class ProtivnikPers : GameScript
{
    protected override void OnBegin() => Clock.TimeScale = 0;
}
