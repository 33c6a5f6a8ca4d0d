namespace Wobbleton.Tests.Desktop;

/// <summary>How two pictures of one size differ.</summary>
internal readonly record struct PictureDifference(int Most, int Count, (int X, int Y)? First)
{
    /// <summary>Channels that differ by more than this count as a difference that shows.</summary>
    public const int Unseen = 2;

    /// <summary>How far they differ at most, in how many channels of their pixels, and where they first differ visibly from the top left.</summary>
    public static PictureDifference Between(Image2D one, Image2D other)
    {
        var (most, count, first) = (0, 0, ((int, int)?)null);
        for (int i = 0; i < one.Pixels.Length; i++)
        {
            int difference = Math.Abs(one.Pixels[i] - other.Pixels[i]);
            if (difference > Unseen)
                first ??= (i / Image2D.Channels % one.Width, i / Image2D.Channels / one.Width);
            most = Math.Max(most, difference);
            count += difference > 0 ? 1 : 0;
        }

        return new(most, count, first);
    }

    public bool Shows => Most > Unseen;

    public override string ToString() => $"{Count} channels differ, by up to {Most}, the first that shows at {First}";
}
