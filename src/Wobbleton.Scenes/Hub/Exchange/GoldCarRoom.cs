using Wobbleton.Art.Audio;
using Wobbleton.Art.Hall;
using Wobbleton.Art.Vehicles;
using Wobbleton.Scripts.Economy;
using Wobbleton.Scripts.Hub;

namespace Wobbleton.Scenes.Hub;

/// <summary>The collections room: three walls with a chain of three gold cars at each, under wraps until they are bought.</summary>
internal static class GoldCarRoom
{
    private const int Chains = Obmenik.Chains;

    // Coarsely built, as only its size is wanted.
    private static readonly (Xyz, Xyz) PalmsBox = new MeshBuilder().Build(GoldCarGallery.Palms, .05f, withSmudges: false).Bounds();

    public static void Add(HubScene hub)
    {
        var room = hub.Menu.Collections;
        var walls = AddWalls(hub, room);
        var hint = new HintLine("Swap points for gold, then spend the gold on the cars under the wraps.");
        Button exchange = Buttons.Move("¤ EXCHANGE", Icons.GoldBar, 280), shop = Buttons.Main("BUY CARS", width: 280);
        var panelKol = room.ZakrKolek.With(Pill.Title("GOLD CARS")).AddLayer().With(
            hint, exchange.At(Anchor.Bottom, -152, -26), shop.At(Anchor.Bottom, 152, -26), Buttons.Close().Does(hub.Menu.ZakrKol1));
        var carsPanel = room.ZakrKolek.AddLayer().Hidden()
            .With(new HintLine("Each wall sells its cars from left to right. The arrows lead to the other walls."));
        var office = room.ZakrKolek.Add(new ExchangePanel().Hidden());
        GoldCarStand[] stands = [.. Enumerable.Range(0, GoldCars.All.Count).Select(car => new GoldCarStand(room.Chkaf1, carsPanel, car))];

        var script = hub.Scene.Run(new Obmenik
        {
            Point1 = room.PointText2.Add(Pill.Balance(Icons.Points)).Label,
            ZolotoLabel = room.ZolotoText.Add(Pill.Balance(Icons.GoldBar, slot: 1)).Label,
            Machina = [.. stands.Select(stand => stand.Car)],
            Button1Kol = [.. stands.Select(stand => stand.Buy)],
            ObmenikM = office,
            Machini1 = carsPanel,
            PanelKol = panelKol,
            Netden = Sounds.Refuse,
            Nevcar = Sounds.NewPrize,
        });
        foreach (var (car, stand) in stands.Index())
            stand.Buy.Does(() => script.KupMachina(car), stand.CelebrateIfBought);
        office.Wire(script);
        exchange.Does(script.ObmenikOtkr);
        shop.Does(script.OtkrMachini1);
        carsPanel.Add(Buttons.Close().Does(script.ZakrMachini1));

        // The room has a points label of its own, which counts exactly.
        hub.CollectionDoors.Add(new DoorButton("GOLD CARS", GoldCars.All[1], Yellow, 190, 200))
            .Does(hub.Menu.OtkrKol1, hub.Points.Hide, () => walls.Play(TourRow.Rewind));
    }

    private static ClipPlayer AddWalls(HubScene hub, CollectionsRoom room)
    {
        room.CamKol.AddGallery(GoldCarGallery.Walls);
        Pose[] views = [.. Enumerable.Range(0, Chains).Select(wall => wall * Gallery.BayWidth).Select(x => Pose.Looking((x, 3, -7.5), (x, .75, 1.2)))];
        var camera = room.CamKol.AddCamera(views[0], new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 15 });
        var walls = TourRow.Glides(camera.Node, views, CamKol.ClipName);
        // The cars are what the room is about, so it widens far less for its rug than the hall does.
        var framing = camera.Node.KeepNearFloorInView(camera.Node.FollowingAlong(), [.. GoldCarGallery.Near, .. GoldCarGallery.NicheTops], widestBy: 8);
        foreach (var (wall, counter) in GoldCarGallery.Counters.Index())
        {
            // Placed as the bays are, turned to face the camera.
            var spot = GoldCarGallery.CounterSpot;
            var node = room.CamKol.Add(counter, (wall * Gallery.BayWidth - spot.X, spot.Y, -spot.Z), 180);
            node.Shadow = Shadow.Still;
            framing.Keep(node, [], onlyTall: true);
            // A 16:9 window sees the palms cut by its bottom edge, as a foreground; a narrower one would cut them at its sides.
            var palms = room.CamKol.Add(GoldCarGallery.Palms, (wall * Gallery.BayWidth, 0, 0), 180);
            palms.Shadow = Shadow.Still;
            framing.Dress(palms, PalmsBox, inEveryWindow: true);
        }

        var script = hub.Scene.Run(new CamKol { Anim = walls, Kol = room.Kol, Perex = Sounds.Page });
        foreach (var (layer, (from, to)) in room.Kol.Zip([(2, 1), (1, 2), (2, 3), (3, 2)]))
            layer.Add(TourRow.Arrow(from, to).Does(() => script.Stenka(from, to)));
        return walls;
    }
}
