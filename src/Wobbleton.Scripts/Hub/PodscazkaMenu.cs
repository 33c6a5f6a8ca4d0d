namespace Wobbleton.Scripts.Hub;

/// <summary>Ends the menu's first-launch hint.</summary>
public sealed class PodscazkaMenu : GameScript
{
    public required SceneObject Panel { get; init; }

    /// <summary>Closes the hint.</summary>
    public void Sck() => Panel.Hide();
}
