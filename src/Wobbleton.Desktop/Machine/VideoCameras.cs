/*
 * Lists the cameras through SDL and reads frames from one chosen by name. Play opens the device,
 * each read of Picture then polls for a new frame and copies it into one reused image, and Stop
 * closes the device and drops that image. Until a first frame arrives, Picture is null.
 */
using SDL;
using static SDL.SDL3;

namespace Wobbleton.Desktop.Machine;

/// <summary>The machine's cameras. Nothing of them is touched until the game first asks.</summary>
internal sealed unsafe class VideoCameras : ICameras
{
    public IReadOnlyList<string> Devices => [.. Connected().Select(camera => camera.Name)];

    public ICameraFeed Open(string device) => new Feed(device);

    private static List<(SDL_CameraID Id, string Name)> Connected()
    {
        List<(SDL_CameraID, string)> found = [];
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return found;
        using var ids = SDL_GetCameras();
        for (int i = 0; i < ids?.Count; i++)
            found.Add((ids[i], SDL_GetCameraName(ids[i]) ?? ""));
        return found;
    }

    private sealed class Feed(string device) : ICameraFeed
    {
        private SDL_Camera* camera;
        private Image2D? picture;

        public string Device => device;

        public Image2D? Picture
        {
            get
            {
                var frame = camera == null ? null : SDL_AcquireCameraFrame(camera, null);
                // Without a new frame the last picture stands, its Version unchanged.
                if (frame == null)
                    return picture;
                Copy(frame);
                SDL_ReleaseCameraFrame(camera, frame);
                return picture;
            }
        }

        public void Play()
        {
            var wanted = new SDL_CameraSpec { format = SDL_PixelFormat.SDL_PIXELFORMAT_RGB24, colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB, width = 640, height = 480 };
            // A name that is not connected finds the default entry, whose id 0 opens nothing, so
            // camera stays null and a later Play tries again.
            if (camera == null)
                camera = SDL_OpenCamera(Connected().Find(found => found.Name == device).Id, &wanted);
        }

        public void Stop()
        {
            if (camera != null)
                SDL_CloseCamera(camera);
            camera = null;
            picture = null;
        }

        private void Copy(SDL_Surface* frame)
        {
            picture ??= new(frame->w, frame->h);
            // Goes row by row because the surface's pitch can be larger than a row's pixel bytes.
            for (int y = 0; y < picture.Height; y++)
                new ReadOnlySpan<byte>((byte*)frame->pixels + y * frame->pitch, picture.Row(y).Length).CopyTo(picture.Row(y));
            picture.Version++;
        }
    }
}
