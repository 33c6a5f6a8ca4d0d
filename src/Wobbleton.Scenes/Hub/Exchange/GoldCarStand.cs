using Wobbleton.Art.Hall;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>One gold car on its platform, the wrap that stands in for it, and its card on the cars panel.</summary>
internal sealed class GoldCarStand
{
    private const double Yaw = 222;

    /// <summary>A card is as wide as its picture of the car and its words, or, where the platforms stand too close on screen for that, as
    /// its words alone; it keeps a gap to its neighbours either way.</summary>
    private const float CardWidth = 306, NarrowCardWidth = 198, CardHeight = 122, Gap = 12;

    private static readonly Rgba[] Wraps = [Pink, Lilac.Lighter(), Glass];

    public GoldCarStand(Node cabinet, Widget panel, int car)
    {
        var (rank, wall) = Math.DivRem(car, Obmenik.Chains);
        var model = GoldCars.All[wall * Obmenik.Chains + rank];
        Xyz spot = (wall * Gallery.BayWidth + (rank - 1) * GoldCarGallery.Spacing, GoldCarGallery.PlatformTop, GoldCarGallery.PlatformsBack);
        var stand = cabinet.Add(new Node { Position = spot });
        var wrap = stand.Add(GoldCarGallery.Wrap, yaw: Yaw);
        wrap.Material = new(Wraps[(rank + wall) % Wraps.Length]);
        Car = stand.Add(model, yaw: Yaw, size: 1.04).SpringsUpWhenShown();
        Car.Shadow = wrap.Shadow = Shadow.Still;
        Car.Add(new Node { Position = (0, .9, .4) }).Attach(new Emitter(Effects.Twinkle));

        Buy = new Button(Green, (170, 52), $"BUY ¤ {NumberText.Of(Obmenik.PriceOf(car))}", Icons.GoldBar)
            .Named($"Buy {model.Name}").At(Anchor.BottomRight, -14, -20);
        var status = Labels.Body("", Buy.Size, 18).At(Anchor.BottomRight, -14, -16);
        var picture = new Widget { Size = (102, 102) }.At(Anchor.Left, 10).With(
            new Plate { Colour = GoldCarGallery.Colours[wall].Lighter(.6), IsFlat = true, Radius = 18, Stretch = Axes.Both },
            new UiModel { Model = model, Stretch = Axes.Both });
        var card = panel.Add(new Widget { Follows = stand, Size = (CardWidth, CardHeight), Offset = (0, 132), PopsIn = true }).With(
            new Plate { Stretch = Axes.Both },
            picture,
            Labels.Bold(model.Name, (176, 36), 19).At(Anchor.TopRight, -11, 8),
            status,
            Buy);
        stand.Attach(new Motion(_ =>
        {
            // Measured only while the card is up, when the room's own camera looks at the platforms.
            if (card.IsActive)
            {
                picture.Shown = HasRoomForPicture(stand);
                card.Size = (picture.Shown ? CardWidth : NarrowCardWidth, CardHeight);
            }

            (wrap.Shown, status.Shown) = (!Car.Shown, !Buy.Shown);
            status.Text = Car.Shown ? "It's yours!" : "Buy the car on its left first";
        }));
    }

    public Node Car { get; }
    public Button Buy { get; }

    /// <summary>Whether the platform beside this one stands far enough off on screen for a card with its picture between them.</summary>
    private static bool HasRoomForPicture(Node stand)
    {
        var layout = stand.Scene!.Game.Layout;
        return layout.Project(stand.WorldPosition) is not { } here
            || layout.Project(Vector3.Transform(new Vector3((float)GoldCarGallery.Spacing, 0, 0), stand.World)) is not { } next
            || MathF.Abs(next.X - here.X) >= CardWidth + Gap;
    }

    public void CelebrateIfBought()
    {
        if (Car.Shown)
            Effects.ConfettiBurst.Spawn(Car.Scene!, Car.WorldPosition + Vector3.UnitY);
    }
}
