namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// How many pixels the world is drawn in, chosen from what the frames cost. A software renderer's work follows the pixels it
/// shades, so a big window gets the world in about as many pixels as the window the game was laid out for, enlarged smoothly:
/// more in a window a little bigger, somewhat fewer in the biggest, whose own pixels cost as much as a world's. Only a machine
/// whose frames cost little gets more, up to every pixel of the window; one whose cores cannot keep up with the display gets
/// fewer, as far as the world is what makes its frames dear, so that the game stays smooth.
/// </summary>
/// <param name="cores">The processor's cores that the game may use.</param>
public sealed class WorldScale(int cores)
{
    /// <summary>The pixels of the window the game was laid out for, which the world gets in full in a window no bigger.</summary>
    public const long LaidOutPixels = (long)ScreenLayout.Width * ScreenLayout.Height;

    /// <summary>
    /// The least share of those that the world gets in any window on a machine that keeps up: three quarters along each side, which
    /// a window of 3840x2160 enlarges four times. Enlarged any further, its edges would look soft.
    /// </summary>
    public const double LeastShare = .5625;

    /// <summary>
    /// The least share of those that a machine too slow for them gets, in a window of at least as many. Enlarged twice along each
    /// side, the world looks soft, but the interface over it stays sharp and the game smooth.
    /// </summary>
    public const double SlowestShare = .25;

    /// <summary>How much dearer a frame in a big window may be than in the laid-out one, unless the frames show room for more.</summary>
    public const double Allowance = 1.5;

    /// <summary>
    /// A frame's processor time over all threads, in milliseconds, that a machine can afford: what one core gives in a display
    /// interval. A software renderer spends many times that on the smallest world, while a graphics card leaves the processor the
    /// game's own work.
    /// </summary>
    public const double AffordableMs = 1000 / 60.0;

    /// <summary>
    /// What a pixel of the window costs beside one of the world: the world is enlarged into it, the interface drawn over it and the
    /// whole shown. So the bigger the window, the fewer pixels the world gets within the allowance. Measured where the interface is
    /// largest, in the hub: at 1920x1080, with the world in the laid-out pixels, a frame costs nearly a quarter more than at 1280x720.
    /// At 3840x2160 that leaves the world less than the least share, and the frame, measured so, about a third dearer.
    /// </summary>
    private const double WindowPixelShare = .18;

    /// <summary>How much of all the cores' time a frame may take and still be shown in time: some of its work is done one step after another.</summary>
    private const double Utilisation = .75;

    /// <summary>
    /// How many display intervals a frame may take, on average over a second, before the frames count as behind the display: from
    /// 60 frames a second, fewer than 57. A machine held there by its processor would otherwise stay just short of smooth.
    /// </summary>
    private const double Behind = 1.05;

    /// <summary>A step up is taken only when it would give at least this much more pixels and still leave a margin.</summary>
    private const double Step = 1.25, Margin = 1.2;

    /// <summary>Costs are judged over a second of frames, by their median, which a frame that loads something does not sway.</summary>
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    private readonly List<double> costs = new(capacity: 256);
    private (int Width, int Height) window;
    private TimeSpan measured;
    private long pixels;

    public WorldScale()
        : this(Environment.ProcessorCount)
    {
    }

    /// <summary>The world's pixels for one pixel of the window along each side, for a window of this size.</summary>
    public float For((int Width, int Height) size)
    {
        if (size != window)
        {
            // A machine that has shown room for more keeps its share of a window that changes size.
            double earned = pixels > Allowed ? (double)pixels / WindowPixels : 0;
            window = size;
            pixels = Math.Clamp((long)(earned * WindowPixels), Allowed, WindowPixels);
            Forget();
        }

        return (float)Math.Min(1, Math.Sqrt((double)pixels / Math.Max(1, WindowPixels)));
    }

    /// <summary>Takes one frame's processor time and the time it took, and every second of frames weighs the world's pixels again.</summary>
    public void Measured(TimeSpan processor, TimeSpan frame)
    {
        costs.Add(processor.TotalMilliseconds);
        measured += frame;
        if (measured < Period)
            return;
        costs.Sort();
        double cost = costs[costs.Count / 2];

        // A busy moment of the rest of the machine, or a scene's loading, makes frames dear but seldom late for long.
        bool behind = costs.Count * AffordableMs * Behind < measured.TotalMilliseconds;
        Forget();

        // The world's cost follows its pixels, less what the frame costs beside them. So a step up by what would cost as much as
        // the machine affords, less a margin, leaves it within that, and one down to it leaves it no lower: the sizes never swing.
        if (cost * Step * Margin < AffordableMs)
            pixels = (long)Math.Min(WindowPixels, pixels * AffordableMs / (cost * Margin));
        else if (cost > AffordableMs && pixels > Allowed)
            pixels = Math.Max(Allowed, (long)(pixels * AffordableMs / cost));
        else if (cost > Capacity && behind && pixels > Slowest)
            pixels = Math.Max(Slowest, (long)(pixels * Capacity / cost));
        else if (pixels < Allowed && cost * Step * Margin < Capacity)
            pixels = Math.Min(Allowed, (long)(pixels * Capacity / (cost * Margin)));
    }

    /// <summary>Frames that were not drawn in full do not tell what the world costs, such as those of a scene that has just loaded.</summary>
    public void Forget()
    {
        costs.Clear();
        measured = TimeSpan.Zero;
    }

    private long WindowPixels => (long)window.Width * window.Height;

    /// <summary>The processor time a frame may take over all threads for the frames to keep up with the display.</summary>
    private double Capacity => cores * AffordableMs * Utilisation;

    /// <summary>
    /// The fewest pixels that a machine too slow for more gets: the slowest share, but no fewer than the window's own pixels cost
    /// as much as, where a smaller world would spare little of the frame and cost much of its look.
    /// </summary>
    private long Slowest => Math.Min(WindowPixels, (long)Math.Max(LaidOutPixels * SlowestShare, WindowPixels * WindowPixelShare));

    /// <summary>The most pixels that keep a frame within the allowance, whatever the machine, but never fewer than the least share.</summary>
    private long Allowed
    {
        get
        {
            double allowed = LaidOutPixels * Allowance - WindowPixelShare * (WindowPixels - LaidOutPixels);
            return Math.Min(WindowPixels, Math.Max((long)(LaidOutPixels * LeastShare), (long)allowed));
        }
    }
}
