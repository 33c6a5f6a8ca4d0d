namespace Wobbleton.Tests.Desktop;

/// <summary>Pictures from the real renderer in a big window, scaled down, against the same views in the window the game was laid out for.</summary>
[Collection(SharedDisplay.Name)]
public sealed class WindowSizeTests
{
    /// <summary>Views with much text, taken in one window one after another so that the atlas fills up, and then the full-screen advert,
    /// which has the largest sprites, so that the atlas runs out while it is laid out.</summary>
    private const string Views = "0/leaderboard,0/collections,KOL/hint,Koloruzie/hint,0/gold-shop,0/money-clicker-shop,0/achievements,"
        + "0/money-bank-info,0/levels-rating,TarantasGarag/bought,0/hint,0/room-cars,KOL/collection-1,0/advert";

    [Fact]
    public async Task AFullHdWindowShowsTheSameInterfaceAsTheSmallOne()
    {
        string folder = Directory.CreateTempSubdirectory("wobbleton-sizes-").FullName;
        var (small, big) = (Path.Join(folder, "small"), Path.Join(folder, "big"));
        var views = await Task.WhenAll(TakeShots(small, ScreenLayout.Width, ScreenLayout.Height), TakeShots(big, 1920, 1080));
        Assert.Equal(views[0], views[1]);
        Assert.All(views[0], view =>
        {
            double difference = Difference(Picture(Path.Join(small, view)), Picture(Path.Join(big, view)));
            Assert.True(difference <= .10, $"{view} differs by {difference:F3}.");
        });
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Takes the pictures into a folder and returns where in it they are.</summary>
    private static async Task<string[]> TakeShots(string folder, int width, int height)
    {
        var (exitCode, printed, errors) = await Tool.RunAsync("dotnet", [typeof(View).Assembly.Location, "shots", folder, Views, $"{width}", $"{height}"], TimeSpan.FromMinutes(5));
        Assert.True(exitCode == 0, errors);
        string[] pictures = printed.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. pictures.Select(picture => Path.GetRelativePath(folder, picture))];
    }

    private static Image2D Picture(string path) => Png.Decode(File.ReadAllBytes(path))!;

    /// <summary>The root-mean-square difference of two pictures on a scale of 0 to 1, the larger scaled down to the smaller first.</summary>
    private static double Difference(Image2D small, Image2D big)
    {
        var scaled = big.Resized(small.Width, small.Height);
        double sum = 0;
        for (int i = 0; i < small.Pixels.Length; i++)
            sum += Math.Pow((small.Pixels[i] - scaled.Pixels[i]) / 255.0, 2);
        return Math.Sqrt(sum / small.Pixels.Length);
    }
}
