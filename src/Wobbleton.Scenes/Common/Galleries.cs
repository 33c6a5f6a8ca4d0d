using Wobbleton.Art.Hall;

namespace Wobbleton.Scenes.Common;

public static class Galleries
{
    /// <summary>Lines bays up along +X with the first at the origin, and a plain one at either end for wide windows.</summary>
    public static void AddGallery(this Node parent, IReadOnlyList<Model> bays)
    {
        foreach (var (place, bay) in bays.Prepend(Gallery.EndBay).Append(Gallery.EndBay).Index())
            parent.Add(bay, ((place - 1) * Gallery.BayWidth, 0, 0), 180).Shadow = Shadow.Still;
    }

    /// <summary>A window taller than 16:9 shows the near floor of the bay in view; it is framed to keep what stands there whole and
    /// clear of the controls, each thing given by a box round it in the bay, with the points given under the title and the hint.
    /// A window with too little height to spare for that, short of widening the lens by more than <paramref name="widestBy"/> degrees,
    /// leaves the things below the picture rather than see the bay small.</summary>
    public static FrameBetweenControls KeepNearFloorInView(this Node camera, Node bay, IReadOnlyList<(Xyz, Xyz)> kept, float widestBy)
    {
        var framing = camera.Attach(new FrameBetweenControls(camera.Part<Camera>()!)
        {
            WidestBy = widestBy,
            HidesWhatCannotFit = true,
            KeepsSidesWhole = true,
            Unscaled = true,
        });
        framing.Keep(bay, kept);
        return framing;
    }

    /// <summary>A stand-in for the bay that a camera touring a row faces, beside it in the same parent, which keeps in front of it as
    /// it glides from bay to bay.</summary>
    public static Node FollowingAlong(this Node camera)
    {
        var bay = ((Node)camera.Parent!).Add(new Node { Name = "Bay in view", Angles = (0, 180, 0) });
        bay.Attach(new Motion(_ => bay.Position = (camera.Position.X, 0, 0)) { Unscaled = true });
        return bay;
    }
}
