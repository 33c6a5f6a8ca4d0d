namespace Wobbleton.Scripts.Hub;

/// <summary>A button of the level grid, with its number and its sign.</summary>
public sealed record LevelButton(int Level, UiButton Button, UiLabel Number, UiImage Image);

/// <summary>Numbers the buttons of a level grid and locks those beyond the unlocked count.</summary>
public sealed class LevelManager2 : GameScript
{
    public required IReadOnlyList<LevelButton> Buttons { get; init; }
    public required Icon UnlockedIcon { get; init; }
    public required Icon LockedIcon { get; init; }

    /// <summary>The colour of an unlocked button's sign.</summary>
    public required Rgba Color { get; init; }

    protected override void OnBegin()
    {
        foreach (var (level, button, number, image) in Buttons)
        {
            button.Name = number.Text = NumberText.Of(level);
            button.Interactable = level <= Context.CountUnlockedLevel;
            image.Sprite = button.Interactable ? UnlockedIcon : LockedIcon;
            if (button.Interactable)
                image.Colour = Color;
        }
    }
}
