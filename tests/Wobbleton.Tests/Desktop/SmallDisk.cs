namespace Wobbleton.Tests.Desktop;

/// <summary>A disk of one megabyte in memory, mounted over a folder, that can be filled to the last byte.</summary>
public sealed class SmallDisk : IDisposable
{
    private const int Megabytes = 1;

    private readonly string folder;

    public SmallDisk(string folder)
    {
        this.folder = folder;
        Run("mount", "-t", "tmpfs", "-o", $"size={Megabytes}M", "tmpfs", folder);
    }

    /// <summary>Fills it, and fails should it hold more than it was mounted with, rather than filling the disk under it.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Join(folder, "filler"), FileMode.CreateNew);
        try
        {
            for (long written = 0; written <= 2L * Megabytes << 20; written += 4096)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            return;
        }

        throw new InvalidOperationException($"{folder} took more than {Megabytes} MB: the small disk is not mounted there.");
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
