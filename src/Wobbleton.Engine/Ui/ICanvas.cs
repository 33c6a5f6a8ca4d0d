namespace Wobbleton.Engine;

/// <summary>What widgets draw with, in layout units.</summary>
public interface ICanvas
{
    /// <summary>Reshapes and fades everything up to the matching <see cref="Pop"/>.</summary>
    void Push(Matrix3x2 shape, float opacity);

    void Pop();

    /// <summary>A rounded rectangle, shaded from top to bottom if a second colour is given.</summary>
    /// <param name="blur">Makes it a soft shadow, of which only the edges are drawn, as far in as they fade.</param>
    void Box(Rect area, float radius, Rgba colour, Rgba? bottom = null, float blur = 0);

    void Text(string text, Rect area, TextStyle style, Icon? icon = null);

    void Icon(Icon icon, Rect area, Rgba tint);

    /// <summary>Draws the part of a picture given by <paramref name="crop"/>, in shares of its size.</summary>
    void Picture(Image2D picture, Rect area, Rect crop);

    void Portrait(Model model, (float Yaw, float Pitch) view, Rect area, Rgba tint);
}
