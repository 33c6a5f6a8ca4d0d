using System.Runtime.InteropServices;
using Wobbleton.Desktop;
using Wobbleton.Desktop.Machine;

namespace Wobbleton.Tests.Desktop;

/// <summary>A request that the X server refuses is logged, once for each kind, and the game goes on.</summary>
[Collection(SharedDisplay.Name)]
public sealed partial class XErrorsTests
{
    [Fact]
    public void ARefusedRequestIsLoggedOnceAndTheGameGoesOn()
    {
        using var window = new Window(320, 240, waitsForDisplay: false);
        var log = new Lines();
        XErrors.ReportTo(log);

        // Mapping a window that is not there is refused, as the driver's request for a part of a shrunk window is.
        var (display, _) = window.OnX11!.Value;
        for (int time = 0; time < 3; time++)
        {
            XMapWindow(display, NoWindow);
            XSync(display, discard: 0);
        }

        // The X library's own handler would have ended the test run by now.
        Assert.Single(log.Warnings, line => line.Contains("refused a request (error 3, request 8.0)"));
    }

    private const ulong NoWindow = 0;

    [LibraryImport("libX11.so.6")]
    private static partial int XMapWindow(IntPtr display, ulong window);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    private sealed class Lines : ILog
    {
        public List<string> Warnings { get; } = [];

        public void Info(string line) { }

        public void Warn(string line)
        {
            lock (Warnings)
                Warnings.Add(line);
        }
    }
}
