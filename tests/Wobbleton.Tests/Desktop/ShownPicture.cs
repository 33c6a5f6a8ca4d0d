using System.Runtime.InteropServices;
using Wobbleton.Desktop;

namespace Wobbleton.Tests.Desktop;

/// <summary>Reads what a window shows from the X server, which is what its player sees, whatever the graphics driver holds.</summary>
internal static partial class ShownPicture
{
    private const string Library = "libX11.so.6";
    private const int ZPixmap = 2;

    // Where an image's pixels, the bytes in each of its rows and the bits in each of its pixels lie within it.
    private const int DataAt = 16, RowBytesAt = 44, PixelBitsAt = 48;

    public static Image2D Of(Window window)
    {
        var (display, id) = window.OnX11 ?? throw new InvalidOperationException("The window is not on an X server.");
        var (width, height) = window.Size;
        XSync(display, 0);
        var image = XGetImage(display, (nuint)id, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        if (image == 0)
            throw new InvalidOperationException("The X server gave no image of the window.");
        try
        {
            var data = Marshal.ReadIntPtr(image, DataAt);
            int rowBytes = Marshal.ReadInt32(image, RowBytesAt), pixelBytes = Marshal.ReadInt32(image, PixelBitsAt) / 8;
            Assert.Equal(4, pixelBytes);
            var picture = new Image2D(width, height);
            var row = new byte[rowBytes];
            for (int y = 0; y < height; y++)
            {
                Marshal.Copy(data + y * rowBytes, row, 0, rowBytes);
                var into = picture.Row(y);
                for (int x = 0; x < width; x++)
                    (into[x * 3], into[x * 3 + 1], into[x * 3 + 2]) = (row[x * 4 + 2], row[x * 4 + 1], row[x * 4]);
            }

            return picture;
        }
        finally
        {
            XFree(Marshal.ReadIntPtr(image, DataAt));
            XFree(image);
        }
    }

    [LibraryImport(Library)]
    private static partial IntPtr XGetImage(IntPtr display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(Library)]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport(Library)]
    private static partial int XFree(IntPtr data);
}
