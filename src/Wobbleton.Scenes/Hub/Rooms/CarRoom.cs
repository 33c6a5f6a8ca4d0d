/*
 * Sets up one room whose turntable serves two interiors: the showroom built here, and the paint
 * shop that PaintShop builds through AddSurroundings. Add creates the room and its car models
 * first, then the showroom, then passes the same object to PaintShop, so the CARS door precedes
 * PAINT in the left column. Each interior has its own switch, which trades the town square for the
 * room. Buying and choosing are left to the Triger script, which is connected here to the panel,
 * the adverts and the door.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The car on its turntable, with the showroom or the paint shop around it.</summary>
internal sealed class CarRoom
{
    private const float DegreesPerSecond = 22;

    private readonly HubScene hub;
    private readonly Node room, stand;

    private CarRoom(HubScene hub)
    {
        (this.hub, room) = (hub, ShowroomSet.Add(hub, "Car room", 2.3));
        var turntable = room.Add(MotorRooms.Turntable);
        // The angle is worked out afresh from the time, not added up: 225 degrees at 0 seconds,
        // 203 at 1, and a full turn in 360 / 22, or about 16.4 seconds.
        turntable.Attach(new Motion(seconds => turntable.Angles = (0, 225 - seconds * DegreesPerSecond, 0)));
        stand = turntable.Add(new Node { Position = (0, MotorRooms.TurntableTop, 0) });
        // The models keep the order of Cars.All, and their index is the number that the carousel
        // and the speed card use for a car.
        CarModels = [.. Cars.All.Select(car => stand.Add(car, size: 1.35))];
    }

    public IReadOnlyList<Node> CarModels { get; }

    public static void Add(HubScene hub)
    {
        var cars = new CarRoom(hub);
        cars.AddShowroom();
        PaintShop.Add(hub, cars);
    }

    /// <summary>Adds surroundings for the turntable, with an attendant, and returns the switch that shows them in place of the square.</summary>
    public Action<bool> AddSurroundings(Model interior, IReadOnlyList<(Xyz, Xyz)> near, Model attendant)
    {
        var around = room.Add(new Node().Hidden());
        room.Furnish(interior, near, around);
        around.AddFigure(attendant, (2.9, 0, 1), 205, Stance.Present).Node.Size = 1.4;
        // A switch touches its own interior but not the other, so one has to be closed before the
        // other opens, or both would surround the turntable.
        return open => (room.Shown, around.Shown, hub.Square.Root.Shown) = (open, open, !open);
    }

    private static Meter AddMeter(Widget card, string caption, Rgba colour, double y, out UiLabel value)
    {
        value = card.Add(Labels.Bold("", (40, 30), 22, Align.Right).At(Anchor.Right, -18, y));
        return card.Add(new Meter(caption, colour, width: 200).At(Anchor.Left, 18, y));
    }

    private void AddShowroom()
    {
        var show = AddSurroundings(MotorRooms.Showroom, MotorRooms.ShowroomNear, Townsfolk.All[0]);
        var panel = new ShowroomPanel(hub.Panels, "Browse with the arrows. Buy a car, then choose it to drive it.", Triger.Stock, CarModels);
        var advert = Buttons.Advert("+1000 ¤", Icons.Points, 220).At(Anchor.BottomRight, -22, -26);
        var secondAdvert = Buttons.Advert("+1000 ¤", Icons.Points, 220);
        var script = hub.Scene.Run(new Triger
        {
            Carousel = panel.Carousel,
            BuyButton = panel.Buy,
            ChooseButton = panel.Choose,
            Menu = hub.Menu.Page1.PanelMenu,
            PanelCar = panel.Root.With(advert, SpeedCard(panel.Carousel)).Hidden(),
            PanelNetDeneg = hub.Menu.PanelNetDeneg,
            MedalText = hub.Medals.Label,
            WatchButtons = [advert, secondAdvert],
            Perekl = Sounds.Page,
            Netden = Sounds.Refuse,
            NewCar = Sounds.Purchase,
            Bursts = ShowroomSet.Cannons,
        });
        stand.PopsOnDisplay(panel.Carousel);
        // The panel's close button comes through here too, with the car chosen before, so either
        // way out also brings back the square.
        panel.Wire(script, script.Car, script.Kupit, choose: car =>
        {
            script.Vibr(car);
            show(false);
        });
        advert.Does(script.PokazatReclamy);
        hub.Menu.PanelNetDeneg.Add(ShowroomSet.NotEnough("That car costs more than you have. Drive for points, and race or shoot for medals.",
            Buttons.Move("BACK").Does(hub.Menu.ZakrNetDeneg, script.OtkrCar), secondAdvert.Does(script.PokazatReclamy)));
        hub.LeftDoors.Add(new DoorButton("CARS", Cars.All[3], Teal).Does(script.OtkrCar, () => show(true)));
    }

    private static Widget SpeedCard(ModelCarousel carousel)
    {
        var card = new Plate { Size = (280, 92) }.At(Anchor.BottomLeft, 22, -26);
        Meter speed = AddMeter(card, "SPEED", Blue, -17, out var topSpeed), power = AddMeter(card, "PER TAP", Orange, 17, out var gain);
        // The last pair is full scale for both bars: a car with half its top speed fills half the
        // bar. A car that beat the last one would ask for a fill above 1.
        var best = Triger.CarSpeedPairs[^1].Pair;
        carousel.Displayed += car =>
        {
            var pair = Triger.CarSpeedPairs[car].Pair;
            (speed.Bar.Fill, power.Bar.Fill) = (pair.TopSpeed / best.TopSpeed, pair.AddSpeed / best.AddSpeed);
            topSpeed.SetNumber(pair.TopSpeed * 10);
            gain.SetNumber(pair.AddSpeed * 10);
        };
        return card;
    }
}
