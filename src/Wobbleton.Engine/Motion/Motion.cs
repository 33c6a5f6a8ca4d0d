namespace Wobbleton.Engine;

/// <summary>An endless ornament, such as a spinning sign: <paramref name="pose"/> gets the seconds it has run.</summary>
public sealed class Motion(Action<float> pose) : Animation
{
    private double elapsed;

    protected override void Advance(float seconds) => pose((float)(elapsed += seconds));
}
