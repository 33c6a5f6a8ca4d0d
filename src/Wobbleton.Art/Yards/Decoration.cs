namespace Wobbleton.Art.Yards;

/// <summary>A model together with the ground it covers, which sizes both its shade and the pad that waits for it.</summary>
internal sealed class Decoration
{
    /// <param name="size">Enlarges the recipe and its footprint, so that small things read from the garden gate.</param>
    public Decoration(string name, Xy footprint, double size, Action<MeshBuilder> recipe)
    {
        Footprint = (footprint.X * size, footprint.Y * size);
        Model = new(name, m =>
        {
            m.Smudge(Shade, (0, .05, 0), (Footprint.X * 1.15, Footprint.Y * 1.15));
            using (m.At(default(Xyz), size: size))
                recipe(m);
        });
    }

    public Model Model { get; }
    public Xy Footprint { get; }

    /// <summary>Stands it in the plot, facing the viewer but for a <paramref name="twist"/>; a positive one turns it to the viewer's left.</summary>
    public Spot At(double x, double z, double twist = 0) => new(Placed((x, 0, z), twist, Covers.Sheet(Model.Name, Footprint)), Footprint);

    /// <summary>Floats it on water, where it needs no pad and nothing waits for it.</summary>
    public Spot Afloat(double x, double z, double twist) => new(Placed((x, 0, z), twist, null), null);

    /// <summary>Stands it on another decoration, where it needs no pad and a cloche waits for it.</summary>
    public Spot Upon(double height, double x, double z, double twist = 0) => new(Placed((x, height, z), twist, Covers.Cloche(Model.Name, Footprint)), null);

    private PlacedDecoration Placed(Xyz at, double twist, Model? waiting) => new(Model, at, 180 + twist, waiting);
}

internal sealed record Spot(PlacedDecoration Placed, Xy? Pad);
