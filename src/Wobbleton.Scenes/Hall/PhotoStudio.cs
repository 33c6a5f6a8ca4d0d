using Wobbleton.Art.Figures;
using Wobbleton.Art.Hall;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Hall;

/// <summary>The stage on which the chosen character poses for both photo modes, out of sight of the hall.</summary>
internal sealed class PhotoStudio
{
    private static readonly Pose View = Pose.Looking((0, 1.9, 6.3), (0, 1.35, 0));

    private readonly Node set;
    private readonly Node[] trophies;

    public PhotoStudio(Scene scene)
    {
        set = scene.World.Add(StudioArt.Set, (-70, 0, 0), 180);
        set.Shadow = Shadow.Still;
        set.AddFigure(Characters.All[Keys.VibrPersa.Chosen(scene.Game.Store)], StudioArt.SitterSpot, -10, Stance.Wave).Node.Size = 1.55;

        WithTrophy = set.Add(new Node().Hidden());
        WithTrophy.AddCamera(View, HallScene.NewCamera());
        WithTrophy.Add(StudioArt.TrophyStand, StudioArt.PropSpot);
        trophies = [.. Trophies.All.Select(trophy => WithTrophy.Add(trophy, StudioArt.PropSpot + (0, StudioArt.StandHeight, 0), 10, 1.1))];

        WithMirror = set.AddCamera(View, HallScene.NewCamera()).Node.Hidden();
        Mirror = set.Add(StudioArt.Mirror, StudioArt.PropSpot, 10).Hidden();
        var glass = Mirror.Add(new Node { Position = StudioArt.GlassSpot }).Attach(new PictureView { Size = StudioArt.GlassSize });
        set.Attach(new CameraPicture { Image = glass });
    }

    /// <summary>The camera of the wall's photo mode, with the trophies.</summary>
    public Node WithTrophy { get; }

    /// <summary>The camera of the board's photo mode.</summary>
    public Node WithMirror { get; }

    public Node Mirror { get; }

    /// <summary>Brings on a station's trophy, before a backdrop in that station's colour.</summary>
    public void DressFor(int station)
    {
        trophies.ShowOnly(station);
        set.Material = new(HallArt.Colours[station].Lighter(.25));
    }
}
