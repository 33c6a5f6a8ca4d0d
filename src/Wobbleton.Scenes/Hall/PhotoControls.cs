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

    /// <summary>The button under one of the board's frames, in that frame's colour and named after its side.</summary>
    public static Button OpenBoard(int side, string name) =>
        new Button(HallArt.BoardColour(side).Darker(.12), (340, Buttons.Height), side < 0 ? "¤ LEFT PHOTO" : "¤ RIGHT PHOTO", HallArt.CameraIcon).Named(name);

    /// <summary>The hint goes with the button, so that it is gone from the photo.</summary>
    public static Button Shutter()
    {
        var button = Buttons.Mash("SNAP", size: 140).Hidden();
        button.ClickSound = null;
        return button.With(new HintLine("Say cheese, and press SNAP! Then DONE takes you back.").At(Anchor.Right, -160));
    }

    public static Button Done() => Buttons.Main("¤ DONE", Icons.Tick, 190).At(Anchor.BottomLeft, 22, -26).Hidden();

    /// <summary>
    /// A pale DONE in the place of the real one, which only the shutter brings: photo mode shows its way back from the start,
    /// and that the photo comes first. <paramref name="host"/> stays shown for as long as photo mode lasts.
    /// </summary>
    public static Widget DoneAfterThePhoto(Widget host, Func<bool> waiting)
    {
        var look = Done();
        var pale = host.Add(new Plate { Colour = Stone, Radius = look.Radius, Size = look.Size, Anchor = look.Anchor, Offset = look.Offset }.Named("Done after the photo"));
        pale.Add(new UiLabel { Text = look.Caption.Text, Icon = look.Caption.Icon, Style = Labels.On(Stone, look.Caption.Style.Size), Stretch = Axes.Both, Size = look.Caption.Size });
        host.Attach(new Motion(_ => pale.Shown = waiting()));
        return pale;
    }
}
