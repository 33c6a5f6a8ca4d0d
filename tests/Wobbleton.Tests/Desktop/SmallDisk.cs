namespace Wobbleton.Tests.Desktop;

/// <summary>A disk of one megabyte in memory, mounted over a folder, that can be filled to the last byte.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    public SmallDisk(string folder)
    {
        this.folder = folder;
        Run("mount", "-t", "tmpfs", "-o", "size=1M", "tmpfs", folder);
    }

    public void Fill()
    {
        using var filler = new FileStream(Path.Join(folder, "filler"), FileMode.CreateNew);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Lazily, so that a program still holding files on it cannot keep it mounted.</summary>
    public void Dispose() => Run("umount", "-l", folder);

    private static void Run(string program, params string[] arguments)
    {
        var (exitCode, _, complaint) = Tool.Run(program, arguments, TimeSpan.FromMinutes(1));
        if (exitCode != 0)
            throw new InvalidOperationException($"{program} failed: {complaint}");
    }
}

/// <summary>A test that mounts a disk, which takes root: the test machines run as root, and elsewhere it is skipped.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Mounting a disk takes root.";
    }
}
