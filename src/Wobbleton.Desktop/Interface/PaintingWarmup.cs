namespace Wobbleton.Desktop.Interface;

/// <summary>
/// The painting library takes long to load, and the first frame's interface waits for it. So a worker loads it as soon as the
/// window is open, which loading it alongside would delay, with a font, and paints a box and a letter, as the interface does.
/// </summary>
internal static class PaintingWarmup
{
    public static void Start() => Task.Run(() =>
    {
        Brush.Box(radius: 2, blur: 2).Paint();
        Brush.Glyph(new Typeface("Heavy.ttf").Face, 'W', size: 12, shift: .5f, rim: 1).Paint();
    });
}
