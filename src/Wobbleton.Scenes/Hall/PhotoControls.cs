using Wobbleton.Art.Hall;

namespace Wobbleton.Scenes.Hall;

/// <summary>What the wall's and the board's photo modes share. Whatever is on screen during a capture keeps to the corners, which a frame crops away.</summary>
internal static class PhotoControls
{
    private const float FrameZoom = 1.3f;

    public static PictureView HangPhoto(this Node bay, Xyz at) =>
        bay.Add(new Node { Position = at }).Attach(new PictureView { Size = HallArt.PhotoSize, Zoom = FrameZoom });

    public static Pill Title() => new Pill("PHOTO TIME", 230).At(Anchor.TopLeft, 22, 18);

    public static Button Open(string name) => Buttons.Main("¤ TAKE A PHOTO", HallArt.CameraIcon, 340).Named(name);

    /// <summary>The hint goes with the button, so that it is gone from the photo.</summary>
    public static Button Shutter()
    {
        var button = Buttons.Mash("SNAP", size: 140).Hidden();
        button.ClickSound = null;
        return button.With(new HintLine("Say cheese, and press SNAP!").At(Anchor.Right, -160));
    }

    public static Button Done() => Buttons.Main("¤ DONE", Icons.Tick, 190).At(Anchor.BottomRight, -22, -26).Hidden();
}
