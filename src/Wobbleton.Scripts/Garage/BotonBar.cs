namespace Wobbleton.Scripts.Garage;

/// <summary>A button script for the garage's level bar. Pressing it has no effect.</summary>
public sealed class BotonBar : SceneScript
{
    public required Gonki BarScript { get; init; }

    public static void Bar()
    {
    }
}
