using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Races;

/// <summary>The gold, silver or bronze medal that swings in above the end panel of either layout.</summary>
internal sealed class RaceMedal : Widget
{
    /// <summary>How far down the window it hangs at the least, and how far its top goes above the finish sign's lower edge.</summary>
    private const float Top = 84, Ribbon = 70;

    private static readonly Icon[] Metals = [.. new[] { Yellow, Steel, Brick.Mix(Orange, .3) }.Select(metal => Icons.BlankMedal(metal, metal.Darker(.25)))];

    private readonly UiImage disc = new() { Stretch = Axes.Both };
    private readonly UiLabel number = Labels.Floating("", (60, 60), 46).At(Anchor.Centre, 0, 18);
    private readonly UiLabel count = Labels.Floating("", (90, 60), 46, Yellow).At(Anchor.Right, 70, 20);

    public RaceMedal()
    {
        (Name, Size, Shown) = ("Medal won", (130, 130), false);
        this.At(Anchor.Top, 0, Top).With(disc, number, count);
        Player = Attach(new ClipPlayer(new Clip(MenuRese.MedalClip, 1.2f, t => (Scale, Angle) = (Ease.OutBack(t * 2), 35 * Ease.Wobble(t, 2.5f)))));
    }

    public ClipPlayer Player { get; }

    /// <summary>A tall window shows the wide picture's finish sign lower down, and a card beside it moves it aside: there the medal hangs
    /// from the sign's middle, rather than float in the sky or over the card.</summary>
    public void HangFrom(Node hook, Camera camera) => Attach(new Motion(_ =>
    {
        var layout = Scene!.Game.Layout;
        Offset = camera == Scene.Camera && layout.Project(hook.WorldPosition) is { } at && at.Y - Ribbon > Top
            ? (at.X - layout.Window.Centre.X, at.Y - Ribbon)
            : (0, Top);
    }));

    public void Engrave(int place, int medals) =>
        (disc.Sprite, number.Text, count.Text) = (Metals.ElementAtOrDefault(place - 1), $"{place}", $"+{medals}");
}
