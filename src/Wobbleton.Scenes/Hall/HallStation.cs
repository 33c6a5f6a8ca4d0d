using Wobbleton.Art.Hall;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Hall;

/// <summary>One station of the hall: its trophy, its sample and its photo, its caption and its four photo buttons.</summary>
internal sealed class HallStation
{
    private readonly PictureView photo;
    private readonly Button shutter, close, apply;

    public HallStation(Scene scene, Widget panel, int station, FrameBetweenControls framing)
    {
        var exhibit = Exhibit.All[station];
        bool met = ZalSlavi.IsMet(ZalSlavi.StationGoals[station], scene.Game.Store);
        var bay = scene.World.Add(new Node { Pose = Pose.At(((station + 1) * Gallery.BayWidth, 0, 0), 180) });
        var trophy = bay.Add(Trophies.All[station], HallArt.TrophySpot, size: 1.2);
        trophy.Attach(new Motion(seconds => trophy.Angles = (0, -12 + 22 * Ease.Wave(seconds, 7), 0)));
        if (met)
            trophy.Add(new Node { Position = (0, .9, .2) }).Attach(new Emitter(Effects.Twinkle));
        bay.Add(exhibit.Sample, HallArt.SampleSpot, 32, exhibit.Size).Shadow = Shadow.Still;
        photo = bay.HangPhoto(HallArt.FrameSpot);
        DressNearFloor(bay, framing);

        Caption = panel.AddLayer().Hidden().With(
            Pill.Title($"{station + 1}. {exhibit.Title}", 420),
            new HintLine(met ? $"The {Trophies.All[station].Name} is yours! Pose with it for the wall." : $"{exhibit.Task} to pose with this trophy."));
        Open = panel.Add(PhotoControls.Open("Photo").At(Anchor.Bottom, 0, -26).Hidden());
        shutter = panel.Add(PhotoControls.Shutter());
        close = panel.Add(PhotoControls.Done());
        apply = panel.Add(Buttons.Main("¤ HANG IT UP", Icons.Tick, 320).At(Anchor.Bottom, 0, -26).Hidden());
    }

    public Widget Caption { get; }

    /// <summary>Stands the ropes, the plinths and the palms on the near floor, which a tall window shows, each taken out of the picture
    /// where an edge would cut it or a control would hide it.</summary>
    private static void DressNearFloor(Node bay, FrameBetweenControls framing)
    {
        foreach (var (model, at, yaw) in HallArt.NearFloor)
        {
            var thing = bay.Add(new Node(model) { Pose = Pose.At(at, yaw), Shadow = Shadow.Still });
            // Coarsely built, as only its size is wanted.
            framing.Dress(thing, new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds());
        }
    }

    /// <summary>The station button, which opens photo mode.</summary>
    public Button Open { get; }

    public WallFrame AsFrame(IReadOnlyList<SceneObject> arrows) => new(photo, Open, shutter, close, apply, arrows, Caption);
}
