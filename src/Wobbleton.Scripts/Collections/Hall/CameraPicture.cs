namespace Wobbleton.Scripts.Collections;

/// <summary>
/// Shows the live picture of the machine's last camera on a picture that comes and goes. The camera runs only while
/// the picture is in view, so that its light is never on when the player cannot see what it films. Put this on an
/// object that stays shown; the device is looked up when the picture is first shown.
/// </summary>
public sealed class CameraPicture : GameScript
{
    private ICameraFeed? activeCameraTexture;
    private bool lookedForCamera, playing;

    public required PictureView Image { get; init; }

    public void SetActiveCamera(ICameraFeed feed)
    {
        activeCameraTexture?.Stop();
        activeCameraTexture = feed;
        feed.Play();
        playing = true;
    }

    protected override void OnFrame()
    {
        if (Image.IsActive && !playing)
            Start();
        else if (!Image.IsActive && playing)
            Stop();
        Image.Picture = playing ? activeCameraTexture?.Picture : null;
    }

    protected override void OnLeave() => Stop();

    private void Start()
    {
        if (activeCameraTexture != null)
        {
            SetActiveCamera(activeCameraTexture);
            return;
        }

        if (lookedForCamera)
            return;
        lookedForCamera = true;
        var cameras = Game.Platform.Cameras;
        if (cameras.Devices is [.., var frontCameraDevice])
            SetActiveCamera(cameras.Open(frontCameraDevice));
        else
            Log.Info("No devices cameras found");
    }

    private void Stop()
    {
        activeCameraTexture?.Stop();
        playing = false;
    }
}
