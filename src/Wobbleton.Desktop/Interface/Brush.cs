using SkiaSharp;

namespace Wobbleton.Desktop.Interface;

/// <summary>Paints the interface's sprites at the very size they are shown at, which keeps them crisp in any window.</summary>
internal static class Brush
{
    /// <summary>The most clear pixels at each side of a painting that do not grow with its size.</summary>
    public const int ClearEdge = 2;

    /// <summary>How far inside its edge a blurred box is as good as solid, in blurs: the blur's spread is a 2.6th of one.</summary>
    public const float BlurReach = 1.25f;

    /// <summary>The side of a box's painting.</summary>
    public static int BoxSide(int radius, int blur) => 2 * (blur + Math.Max(radius, blur) + ClearEdge);

    /// <summary>A white rounded square whose middle row and column can be stretched. Its origin is the unblurred corner.</summary>
    public static Sketch Box(int radius, int blur)
    {
        int margin = blur + 1, size = BoxSide(radius, blur);
        return new(size, size, new(margin), (canvas, paint) =>
        {
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
            paint.MaskFilter = softness;
            canvas.DrawRoundRect(0, 0, size - 2 * margin, size - 2 * margin, radius, radius, paint);
        });
    }

    public static Painting Icon(Icon icon, int size, int margin = ClearEdge) => SketchIcon(icon, size, margin).Paint();

    public static Sketch SketchIcon(Icon icon, int size, int margin = ClearEdge) => new(size + 2 * margin, size + 2 * margin, new(margin), (canvas, paint) =>
    {
        canvas.Scale(size / Engine.Icon.Grid);
        foreach (var (colour, outline, stroke) in icon.Layers)
        {
            using var path = SKPath.ParseSvgPathData(outline) ?? throw new FormatException($"Not an outline: {outline}");
            paint.Color = new(colour.R, colour.G, colour.B, colour.A);
            (paint.Style, paint.StrokeWidth) = (stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, (float)stroke);
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>A white letter with its origin on the baseline, moved right by a part of a pixel and thickened by a rim.</summary>
    public static Sketch Glyph(SKTypeface typeface, char letter, int size, float shift, float rim)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        var path = font.GetTextPath(letter.ToString(), new SKPoint(shift, 0));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, rim + 1, rim + 1), outwards: true);
        return new(bounds.Width, bounds.Height, new(-bounds.Left, -bounds.Top), (canvas, paint) =>
        {
            using (path)
            {
                canvas.DrawPath(path, paint);
                if (rim == 0)
                    return;
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * rim);
                canvas.DrawPath(path, paint);
            }
        });
    }
}

/// <summary>
/// A painting's size and origin, known at once, and the strokes that paint it: those take longer, and may be painted on any thread,
/// once.
/// </summary>
internal sealed class Sketch(int width, int height, Vector2 origin, Action<SKCanvas, SKPaint> draw)
{
    public int Width => width;
    public int Height => height;
    public Vector2 Origin => origin;

    public Painting Paint()
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(origin.X, origin.Y);
        draw(canvas, paint);
        return new(bitmap.Bytes, width, height, origin);
    }
}
