/*
 * Starts a camera clip and, in the same call, swaps the main panel of the page being left for that
 * of the other.
 */
namespace Wobbleton.Scripts.Hub;

/// <summary>Moves the menu's camera between its two pages.</summary>
public sealed class CamAnim : GameScript
{
    public const string ToPage2 = "Camera", ToPage1 = "Camera2";

    public required ClipPlayer Anim { get; init; }
    public required MenuPage Page1 { get; init; }
    public required MenuPage Page2 { get; init; }

    public void Perexod12() => Turn(ToPage2, from: Page1, to: Page2);

    public void Perexod21() => Turn(ToPage1, from: Page2, to: Page1);

    private void Turn(string clip, MenuPage from, MenuPage to)
    {
        Anim.Play(clip);
        // Takes the old page's records panel and arrow away too, not just its levels.
        from.ShowLevels(false);
        (from.PanelMenu.Shown, to.PanelMenu.Shown) = (false, true);
    }
}
