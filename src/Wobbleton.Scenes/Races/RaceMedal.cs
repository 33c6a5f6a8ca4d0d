using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Races;

/// <summary>The medal that swings in above the end panel of either layout.</summary>
internal sealed class RaceMedal : Widget
{
    public RaceMedal()
    {
        (Name, Size, Shown) = ("Medal won", (130, 130), false);
        this.At(Anchor.Top, 0, 132).With(new UiImage { Sprite = Icons.Medal, Stretch = Axes.Both }, Count);
        Player = Attach(new ClipPlayer(new Clip(MenuRese.MedalClip, 1.2f, t => (Scale, Angle) = (Ease.OutBack(t * 2), 35 * Ease.Wobble(t, 2.5f)))));
    }

    public ClipPlayer Player { get; }
    public UiLabel Count { get; } = Labels.Floating("", (90, 60), 46, Yellow).At(Anchor.Right, 70, 20);
}
