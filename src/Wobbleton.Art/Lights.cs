namespace Wobbleton.Art;

/// <summary>The game's light. The sun stands behind the left shoulder of a camera that looks along +Z, so shadows fall in view.</summary>
public static class Lights
{
    public static readonly Lighting Day = new(
        new(Toward: (-.62, .85, -.42), Colour: (.60, .50, .28)),
        new(AmbientBelow: (.50, .43, .44), AmbientAbove: (.50, .56, .76), Horizon: Rgba.Hex(0xD3ECFA), Zenith: Rgba.Hex(0x6DB9F7)));

    public static readonly Lighting Night = new(
        new(Toward: (-.5, .9, -.35), Colour: (.17, .19, .26)),
        new(AmbientBelow: (.2, .17, .32), AmbientAbove: (.18, .23, .54), Horizon: Rgba.Hex(0x4A529E), Zenith: Rgba.Hex(0x171C4F)) { IsNight = true });

    /// <summary>Indoors it is always bright, and nothing is far enough for haze.</summary>
    public static readonly Lighting Room = new(
        new(Toward: (-.5, .8, -.65), Colour: (.54, .46, .28)),
        new(AmbientBelow: (.56, .48, .48), AmbientAbove: (.56, .59, .74), Horizon: Cream, Zenith: Cream) { HazeStart = 1000, HazeEnd = 2000 });

    /// <summary>A room lit from low down, so that the light reaches in under shelves.</summary>
    public static readonly Lighting Cabinet = Room with { Sun = Room.Sun with { Toward = (-.35, .4, -.85) } };

    /// <summary>For a model's portrait in the interface, relative to the viewer.</summary>
    public static readonly Lighting Portrait = Room with { Sun = Room.Sun with { Toward = (-.6, .7, -.6) } };
}
