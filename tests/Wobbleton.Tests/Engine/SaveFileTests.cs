/*
 * Checks that saved values survive restarts, damage, a refusing disk, a crash and a foreign number
 * format. Each test works in a temporary folder of its own, deleted afterwards. Opening a second
 * save file on the same path stands for starting the game again, so what it reads is what really
 * reached the disk. Values are set, then settled, then written by a flush or by tending.
 */
using System.Globalization;
using Wobbleton.Desktop;

namespace Wobbleton.Tests.Engine;

public sealed class SaveFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wobbleton-");
    private readonly PretendMachine machine = new(Setup.Noon);

    private string SavePath => Path.Join(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AChangeIsOnDiskWithinASecond()
    {
        var save = Open();
        save.Store.Set(Keys.Levels, 4);
        save.Store.Settle();
        // The pretend clock moves on by .6 seconds, enough for tending to start the write. The
        // file may appear only after the call returns, hence the wait, whose long limit matters
        // only on a busy machine.
        machine.LocalNow += TimeSpan.FromSeconds(.6);
        save.Tend();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(30)));
        Assert.Equal(4, Open().Store.Get(Keys.Levels));
    }

    /// <summary>
    /// The cases are an empty file, one cut off midway, a list at the root, missing sections, text
    /// for a number, and a fraction and a null where a whole number and a string belong. Each must
    /// be refused as a whole and not read in part.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"Levels": 3}, "floats": {"myPo""")]
    [InlineData("[1, 2]")]
    [InlineData("""{"ints": {}}""")]
    [InlineData("""{"ints": {"Levels": "many"}, "floats": {}, "strings": {}}""")]
    [InlineData("""{"ints": {"Levels": 1.5}, "floats": {}, "strings": {"SV": null}}""")]
    public void ADamagedSaveIsMovedAsideAndThePreviousCopyIsUsed(string damaged)
    {
        var save = Open();
        // Two saves are needed: the second turns the 100 into the previous copy, which is what
        // remains once the file holding 200 is damaged.
        SavePoints(save, 100);
        SavePoints(save, 200);
        File.WriteAllText(SavePath, damaged);

        save = Open();
        Assert.Equal(100, save.Store.Get(Keys.MyPoint));
        Assert.Single(machine.LogLines);
        SavePoints(save, 300);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WhileTheDiskRefusesTheOldSaveStaysWholeOneWarningIsGivenAndTheWriteIsTriedAgain()
    {
        var save = Open();
        SavePoints(save, 100);
        // A directory with the temporary file's name makes the write fail before it touches the
        // real save.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        SavePoints(save, 200);
        SavePoints(save, 300);
        Assert.Equal(100, Open().Store.Get(Keys.MyPoint));
        Assert.Single(machine.LogLines);

        obstacle.Delete();
        // Nothing is set again before this flush, so the failed write must have left the 300 still
        // waiting to be written.
        save.Flush();
        Assert.Equal(300, Open().Store.Get(Keys.MyPoint));
    }

    [Fact]
    public void AnUnexpectedExceptionSavesTheLastWholeFrameAndNamesTheLog()
    {
        var save = Open();
        string? told = null;
        // The 500 is settled and the 0 is not, so the 0 belongs to a frame that never finished.
        // The guard must save the 500, return a non-zero code, log the exception and tell the
        // player where the log is.
        int exitCode = CrashGuard.Run(() =>
        {
            save.Store.Set(Keys.MyPoint, 500);
            save.Store.Settle();
            save.Store.Set(Keys.MyPoint, 0);
            throw new InvalidOperationException("Paid, and then nothing was granted.");
        }, save, machine, "the-log.txt", "the-previous-log.txt", message => told = message);

        Assert.NotEqual(0, exitCode);
        Assert.Equal(500, Open().Store.Get(Keys.MyPoint));
        Assert.Contains("the-log.txt, or in the-previous-log.txt once it has been started again", told);
        Assert.Contains("nothing was granted", Assert.Single(machine.LogLines));
    }

    [Fact]
    public void ADecimalCommaChangesNeitherLabelsNorTheSave()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            SavePoints(Open(), 1.5f);
            Assert.Contains("\"myPoint\": 1.5", File.ReadAllText(SavePath));
            Assert.True(Headless.Start(save => save.Set(Keys.MyPoint, 1.5f)).Shows("1.5"));
            Assert.DoesNotContain(',', Icon.Circle(1.5, 2.5, .5));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Settling comes before the flush because only settled values are written.
    /// </summary>
    private static void SavePoints(SaveFile save, float points)
    {
        save.Store.Set(Keys.MyPoint, points);
        save.Store.Settle();
        save.Flush();
    }

    private SaveFile Open() => new(SavePath, machine, machine);
}
