using Wobbleton.Desktop.Interface;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// Decides what of the window a frame draws and shows. Where the window still shows the last frame, only what changed since is
/// drawn and shown: a software renderer spends as much on a large window's own pixels, the enlarged world and the interface
/// over it, as on the world itself.
/// </summary>
internal sealed class KeptWindow
{
    /// <summary>Beyond this share of the window changed, drawing it whole costs no more than drawing the parts one by one.</summary>
    private const float WorthKeeping = .8f;

    /// <summary>Beyond this many parts the nearest are joined: each draws the interface's quads again.</summary>
    private const int MostParts = 2;

    private readonly InterfaceChanges interfaceChanges = new();
    private readonly List<PixelRect> parts = [];
    private Composition? before;

    /// <summary>Whether the window shows the last frame, as it does once the frame is shown, until it is lost.</summary>
    private bool showsLast;

    /// <summary>
    /// Tells the parts of the window, from its lower left corner, that a frame draws and shows, or none if it is drawn and shown
    /// whole. <paramref name="worldChanged"/> are the parts of the world's target drawn again, or none if it was drawn whole.
    /// </summary>
    public IReadOnlyList<PixelRect>? PartsOf(in Composition frame, IReadOnlyList<PixelRect>? worldChanged, Canvas canvas)
    {
        parts.Clear();
        var window = new PixelRect(0, 0, frame.Window.Width, frame.Window.Height);
        bool comparable = canvas.FindChanges(interfaceChanges, parts) && before == frame;
        before = frame;
        if (frame.World is { } world)
            AddWorld(world, worldChanged);
        for (int i = 0; i < parts.Count; i++)
            parts[i] = parts[i].Within(window);
        parts.RemoveAll(static part => part.Area == 0);
        PixelRect.Join(parts, MostParts);
        long changed = 0;
        foreach (var part in parts)
            changed += part.Area;

        bool showing = showsLast;
        showsLast = true;
        return showing && comparable && changed <= window.Area * WorthKeeping ? parts : null;
    }

    /// <summary>Has the next frame drawn whole, as when the window lost what it showed, or showed something else.</summary>
    public void Forget() => showsLast = false;

    /// <summary>Adds where the world changed in the window, a pixel of the world's wider where it is enlarged, for its smoothing.</summary>
    private void AddWorld(DrawnWorld world, IReadOnlyList<PixelRect>? changed)
    {
        var (from, to) = (world.Drawn, world.InWindow);
        if (changed == null)
        {
            parts.Add(to);
            return;
        }

        int margin = (int)MathF.Ceiling(MathF.Max((float)to.Width / from.Width, (float)to.Height / from.Height)) + 1;
        for (int i = 0; i < changed.Count; i++)
            parts.Add(changed[i].Mapped(from, to).Grown(margin).Within(to));
    }
}

