/*
 * Puts the hall together in one call to Build: camera and studio, goal pills, stations, the tour
 * along them and the script of the wall's photos. Bay 0 belongs to the photo board, so the station
 * with index i stands in bay i + 1. Later steps take what earlier ones made, and a button is wired
 * once the object it calls exists. The stations' controls, signs and arrows share one layer, which
 * lets PhotoBoard hide them together during a visit.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Hall;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Hall;

/// <summary>The hall of fame: the photo board, and to its right nine stations with a trophy and a photo frame each.</summary>
internal static class HallScene
{
    public static Pose ViewOf(int bay) => Pose.Looking((bay * Gallery.BayWidth, 2.6, -6.5), (bay * Gallery.BayWidth, 1.65, 1));

    public static Camera NewCamera() => new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 14, KeptWidth = .92f };

    public static void Build(Scene scene)
    {
        scene.AddMusic(Music.Hall);
        scene.World.AddGallery(HallArt.Bays);
        var camera = scene.World.AddCamera(ViewOf(1), NewCamera()).Node;
        var framing = camera.KeepNearFloorInView(camera.FollowingAlong(), [.. Gallery.Near, .. HallArt.StationTops], widestBy: 20);
        var studio = new PhotoStudio(scene);
        var shutter = new PhotoShutter(scene.Run(new ScreenCapture()));

        var hall = scene.Ui.AddLayer();
        Widget home = hall.AddLayer(), signs = hall.AddLayer(), photoMode = hall.AddLayer().Hidden().With(PhotoControls.Title());
        // Stations may share a goal, so DistinctBy keeps the first station for each goal and
        // ToDictionary meets no duplicate key. The pill pictures that first station's exhibit, and
        // later stations with the same goal reuse it.
        var goals = ZalSlavi.StationGoals.Index().DistinctBy(station => station.Item).ToDictionary(station => station.Item, station => signs.Add(GoalPill(scene, station.Index)));
        var toBoard = signs.Add(new DoorButton("BOARD", HallArt.Camera, Pink).Named("Photo board").At(Anchor.BottomLeft, 22, -26));
        var board = new PhotoBoard(scene, studio, shutter, camera, hall);
        toBoard.Does(board.Visit);

        HallStation[] stations = [.. Exhibit.All.Select((_, station) => new HallStation(scene, hall, station, framing))];
        TourStop[] stops = [.. stations.Select((station, i) => new TourStop(ViewOf(i + 1), station.Caption, goals[ZalSlavi.StationGoals[i]]))];
        // The board stands in bay 0, next to the first stop, so its button goes with that stop.
        stops[0] = stops[0] with { Extras = [.. stops[0].Extras, toBoard] };
        var row = new TourRow(camera, hall, stops, ZalSlavi.ClipName, pulsesArrows: true);
        var loading = scene.Ui.Add(new LoadingPanel());
        var tour = scene.Run(new ZalSlavi { Tour = row.Tour, Boton = [.. stations.Select(station => station.Open)], PanelGruz = loading });
        row.Wire(tour.Cam);
        home.With(new Pill("HALL OF FAME", 270, Icons.Trophy, Gold).At(Anchor.TopLeft, 22, 18), Buttons.Home().Does(tour.Menu));

        var wall = scene.Run(new TakeThumbnail
        {
            Shutter = shutter,
            Frames = [.. stations.Select((station, i) => station.AsFrame(row.Tour.Stations[i].Arrows))],
            Zadanie = goals.ToDictionary(goal => goal.Key, goal => goal.Value.Label),
            Cam1 = camera,
            Cam2 = studio.WithTrophy,
            Panel = photoMode,
            Boton = [home, signs],
            Zagruzfoto = Sounds.Curtain,
            Skrinchot = Sounds.Shutter,
            Dostypno = Sounds.NewPrize,
        });
        // The pale button waits until one of the frames shows its own DONE.
        PhotoControls.DoneAfterThePhoto(photoMode, () => !wall.Frames.Any(frame => frame.ZakrSkrin.Shown));
        foreach (var (i, frame) in wall.Frames.Index())
        {
            // One studio serves all the stations, so the press that opens photo mode also brings
            // on station i's trophy and backdrop.
            frame.Boton.Does(() => wall.Scrin(i), () => studio.DressFor(i));
            frame.Skrin.Does(() => wall.Exemple(i));
            frame.ZakrSkrin.Does(() => wall.Zakr(i));
            // Minus Z points from the wall to the hall's camera at z -6.5, so the confetti bursts
            // in front of the photo.
            frame.Dobavit.Does(() => wall.Zagruzka(i), () => Effects.ConfettiBurst.Spawn(scene, frame.Mesh.Node.WorldPosition - Vector3.UnitZ));
        }
    }

    private static GoalPill GoalPill(Scene scene, int station) =>
        new GoalPill(Exhibit.All[station].Pictured, HallArt.Colours[station], ZalSlavi.IsMet(ZalSlavi.StationGoals[station], scene.Game.Store)).At(Anchor.BottomRight, -22, -22);
}
