using Wobbleton.Art.Town;

namespace Wobbleton.Art.Widgets;

/// <summary>Covers a scene while the next one loads. Add it last, so that it lies over everything. It starts hidden.</summary>
public sealed class LoadingPanel : Widget
{
    public LoadingPanel()
    {
        (Name, Stretch, BlocksClicks, Shown) = ("Loading", Axes.Both, true, false);
        this.With(
            new Plate { Colour = White.Faded(.35), Size = (380, 380), Radius = 190, IsFlat = true, Offset = (0, -50) },
            new UiModel { Model = Backdrop.RoadTrip, View = (-20, 30), Size = (440, 380), Offset = (0, -50) },
            Labels.Floating("On our way...", (500, 70), 44).At(Anchor.Centre, 0, 190));
    }

    protected override void Paint(ICanvas canvas) => canvas.Box(Bounds.Grown(2), 0, Lights.Day.Sky.Zenith, Lights.Day.Sky.Horizon);
}
