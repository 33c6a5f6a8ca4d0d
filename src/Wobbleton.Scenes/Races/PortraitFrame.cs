namespace Wobbleton.Scenes.Races;

/// <summary>The vertical layout's place in the window: a portrait picture between two racing posters.</summary>
internal sealed class PortraitFrame : Widget
{
    public const float Aspect = .6f;

    private const float PosterWidth = 340;

    /// <summary>The least share of its size that a poster is drawn at in a narrow band, as a squarish window leaves; below it the
    /// band shows only its colour.</summary>
    private const float SmallestPoster = .4f;

    private readonly Widget[] sides;

    public PortraitFrame(TrackPlan plan, Model car)
    {
        (Name, Stretch) = ("Vertical layout", Axes.Both);
        sides = [AddSide(Anchor.Left, plan.Kerb, plan.Buildings[0], plan.Name), AddSide(Anchor.Right, plan.Kerb, car, car.Name.ToUpperInvariant())];
        Picture = Add(new Widget());
    }

    /// <summary>Covers just what the portrait camera draws.</summary>
    public Widget Picture { get; }

    protected override void ArrangeChildren()
    {
        var picture = Bounds.Fit(Aspect).Size;
        Picture.Size = (picture.X, picture.Y);
        foreach (var side in sides)
        {
            side.Size = ((Bounds.Size.X - picture.X) / 2, 0);
            var poster = (Widget)side.Children[0];
            poster.Scale = MathF.Min(1, side.Size.X / PosterWidth);
            poster.Shown = poster.Scale >= SmallestPoster;
        }

        base.ArrangeChildren();
    }

    private SidePanel AddSide(Anchor anchor, Rgba colour, Model model, string caption) => Add(new SidePanel(colour).At(anchor).With(new Widget().With(
        new Plate { Colour = White.Faded(.4), Size = (290, 290), Radius = 145, IsFlat = true, Offset = (0, -40) },
        new UiModel { Model = model, Size = (260, 250), Offset = (0, -40) },
        Labels.Floating(caption, (PosterWidth - 20, 90), 30).At(Anchor.Centre, 0, 160))));

    /// <summary>A wash of colour between two chequered bands.</summary>
    private sealed class SidePanel : Widget
    {
        private const int Columns = 12;

        private readonly Rgba colour;

        public SidePanel(Rgba colour) => (this.colour, Stretch) = (colour, Axes.Y);

        protected override void Paint(ICanvas canvas)
        {
            canvas.Box(Bounds.Grown(1), 0, colour.Lighter(.25), colour.Darker(.15));
            float square = Bounds.Size.X / Columns;
            foreach (float top in (ReadOnlySpan<float>)[Bounds.Min.Y + square, Bounds.Max.Y - 3 * square])
                for (int row = 0; row < 2; row++)
                    for (int column = 0; column < Columns; column++)
                        canvas.Box(new(new(Bounds.Min.X + column * square, top + row * square), new(square)), 0, (row + column) % 2 == 0 ? Cream : Ink);
        }
    }
}
