namespace Wobbleton.Engine;

/// <summary>A widget that calls a delegate when clicked. Its look is its subclass's or its children's.</summary>
public class UiButton : Widget
{
    private const float SpringSeconds = .35f;

    /// <summary>
    /// How long a button that acts on release must have been in view before it takes a press, so that the second
    /// half of a double click meant for the button it replaced does not reach it.
    /// </summary>
    public const float SettleSeconds = .3f;

    private double clickedAt = double.NegativeInfinity;

    public UiButton() => BlocksClicks = true;

    /// <summary>Raised on a click. The rule is wired first; scenes may add feedback.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>For buttons that are mashed: act as the pointer goes down, not as it comes up.</summary>
    public bool ActsOnPress { get; init; }

    public Sound? ClickSound { get; set; }

    public bool IsWired => Clicked != null;

    /// <summary>Whether a press now may start a click: mashing buttons take every one, others only once settled.</summary>
    public bool TakesPress => Interactable && (ActsOnPress || Age >= SettleSeconds);

    protected bool IsHovered => Scene?.Game.Input.Hovered == this;
    protected bool IsPressed => Scene?.Game.Input.Pressed == this;

    protected override Vector2 Squash
    {
        get
        {
            float spring = IsPressed ? 1 : Ease.Wobble((float)(Scene!.Game.Clock.RealTime - clickedAt) / SpringSeconds);
            return new Vector2(1 + .03f * spring, 1 - .09f * spring) * (IsHovered ? 1.03f : 1);
        }
    }

    internal void Click()
    {
        clickedAt = Scene!.Game.Clock.RealTime;
        if (ClickSound != null)
            Scene.Game.Platform.Audio.PlayOneShot(ClickSound);
        Clicked?.Invoke();
    }
}
