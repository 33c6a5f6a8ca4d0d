namespace Wobbleton.Scripts.Collections;

/// <summary>Shows the live picture of the machine's last camera. The device opens when this is first shown, and closes with the scene.</summary>
public sealed class CameraPicture : GameScript
{
    private ICameraFeed? activeCameraTexture;

    public required PictureView Image { get; init; }

    public void SetActiveCamera(ICameraFeed feed)
    {
        activeCameraTexture?.Stop();
        activeCameraTexture = feed;
        feed.Play();
    }

    protected override void OnBegin()
    {
        var cameras = Game.Platform.Cameras;
        if (cameras.Devices is [.., var frontCameraDevice])
            SetActiveCamera(cameras.Open(frontCameraDevice));
        else
            Log.Info("No devices cameras found");
    }

    protected override void OnFrame() => Image.Picture = activeCameraTexture?.Picture;

    protected override void OnLeave() => activeCameraTexture?.Stop();
}
