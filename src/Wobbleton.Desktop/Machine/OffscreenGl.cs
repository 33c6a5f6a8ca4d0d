using System.Runtime.InteropServices;
using System.Text;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Machine;

/// <summary>
/// The graphics driver without a window or a display server. It loads and makes contexts in a few milliseconds, so a process that
/// only compiles shaders for the driver's cache can begin at once. Its contexts draw only into framebuffers of their own.
/// </summary>
internal sealed unsafe class OffscreenGl
{
    private const int None = 0x3038, PlatformSurfaceless = 0x31DD, OpenGlApi = 0x30A2;
    private const int MajorVersion = 0x3098, MinorVersion = 0x30FB, ProfileMask = 0x30FD, CoreProfile = 1;

    private readonly nint display;
    private readonly delegate* unmanaged<byte*, nint> getProcAddress;
    private readonly delegate* unmanaged<uint, uint> bindApi;
    private readonly delegate* unmanaged<nint, nint, nint, int*, nint> createContext;
    private readonly delegate* unmanaged<nint, nint, nint, nint, uint> makeCurrent;
    private readonly delegate* unmanaged<nint, nint, uint> destroyContext;

    private OffscreenGl(nint library, delegate* unmanaged<byte*, nint> getProcAddress, nint display)
    {
        this.getProcAddress = getProcAddress;
        this.display = display;
        bindApi = (delegate* unmanaged<uint, uint>)NativeLibrary.GetExport(library, "eglBindAPI");
        createContext = (delegate* unmanaged<nint, nint, nint, int*, nint>)NativeLibrary.GetExport(library, "eglCreateContext");
        makeCurrent = (delegate* unmanaged<nint, nint, nint, nint, uint>)NativeLibrary.GetExport(library, "eglMakeCurrent");
        destroyContext = (delegate* unmanaged<nint, nint, uint>)NativeLibrary.GetExport(library, "eglDestroyContext");
    }

    /// <summary>The driver, if this machine offers it without a display.</summary>
    public static OffscreenGl? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libEGL.so.1", out var library))
            return null;
        var getProcAddress = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "eglGetProcAddress");
        var platformDisplay = (delegate* unmanaged<int, nint, int*, nint>)Find(getProcAddress, "eglGetPlatformDisplayEXT");
        var initialize = (delegate* unmanaged<nint, int*, int*, uint>)NativeLibrary.GetExport(library, "eglInitialize");
        if (platformDisplay == null || platformDisplay(PlatformSurfaceless, 0, null) is var display && display == 0)
            return null;
        int major, minor;
        return initialize(display, &major, &minor) == 0 ? null : new(library, getProcAddress, display);
    }

    /// <summary>Makes a context, with no surface and no configuration, current on the calling thread; zero if it can't.</summary>
    public nint NewContextOnThisThread()
    {
        bindApi(OpenGlApi);
        int* version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None };
        var context = createContext(display, 0, 0, version);
        if (context == 0 || makeCurrent(display, 0, 0, context) != 0)
            return context;
        destroyContext(display, context);
        return 0;
    }

    /// <summary>Ends a context that <see cref="NewContextOnThisThread"/> made on this thread.</summary>
    public void DestroyContextOnThisThread(nint context)
    {
        makeCurrent(display, 0, 0, 0);
        destroyContext(display, context);
    }

    /// <summary>The driver's functions, which draw with whichever context is current on the calling thread.</summary>
    public GL LoadGl() => GL.GetApi(name => Find(getProcAddress, name));

    private static nint Find(delegate* unmanaged<byte*, nint> getProcAddress, string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
            return getProcAddress(text);
    }
}
