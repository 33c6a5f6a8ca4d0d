namespace Wobbleton.Engine;

/// <summary>Follows two colliders through one frame, in steps too short for either to slip through the other.</summary>
internal readonly struct Sweep(Collider a, Collider b)
{
    private const int MostSteps = 512;
    private const int Refinements = 6;

    public bool ComesNear
    {
        get
        {
            float reach = a.To.Reach + b.To.Reach + Travel;
            return Vector3.DistanceSquared(a.To.Centre, b.To.Centre) <= reach * reach;
        }
    }

    private float Travel => (a.To.Centre - a.From.Centre - (b.To.Centre - b.From.Centre)).Length();

    /// <summary>The first moment from <paramref name="after"/> on, as a share of the frame, at which they do or don't overlap.</summary>
    public float? First(bool overlapping, float after = 0)
    {
        float step = MathF.Max(1f / MostSteps, MathF.Min(a.To.Thinnest, b.To.Thinnest) / MathF.Max(Travel, 1e-6f));
        for (float before = after; ;)
        {
            float t = MathF.Min(before + step, 1);
            if (OverlapsAt(t) == overlapping)
                return Refine(before, t, overlapping);
            if (t == 1)
                return null;
            before = t;
        }
    }

    private bool OverlapsAt(float t) => a.At(t).Overlaps(b.At(t), out _);

    private float Refine(float before, float after, bool overlapping)
    {
        for (int i = 0; i < Refinements; i++)
        {
            float middle = (before + after) / 2;
            (before, after) = OverlapsAt(middle) == overlapping ? (before, middle) : (middle, after);
        }

        return after;
    }
}
