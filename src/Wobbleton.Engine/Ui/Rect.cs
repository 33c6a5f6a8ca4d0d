namespace Wobbleton.Engine;

/// <summary>A rectangle on screen. Y grows downward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    public Rect Grown(float margin) => Around(Centre, Size + new Vector2(2 * margin));

    /// <summary>The largest centred rectangle of a width-to-height ratio that fits inside.</summary>
    public Rect Fit(float aspect) => Around(Centre, new Vector2(aspect, 1) * MathF.Min(Size.X / aspect, Size.Y));
}
