namespace Wobbleton.Scripts.Hub;

/// <summary>Loads the level of a grid button.</summary>
public sealed class ButtonManager : GameScript
{
    /// <summary>The loading panel.</summary>
    public required SceneObject ZagrUrov { get; init; }

    public void LoadLevel(int numLvl)
    {
        SceneLoader.LoadIndex(numLvl);
        ZagrUrov.Show();
    }
}
