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
}
