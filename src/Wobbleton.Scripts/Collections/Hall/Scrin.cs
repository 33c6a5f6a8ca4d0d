namespace Wobbleton.Scripts.Collections;

/// <summary>One frame of the photo board.</summary>
/// <param name="Photo">The number of the photo, which it shares with that frame of the photo wall.</param>
/// <param name="Mesh">Shows the photo.</param>
/// <param name="Otkr">Opens photo mode.</param>
/// <param name="Shutter">The shutter button.</param>
public sealed record BoardFrame(int Photo, PictureView Mesh, UiButton Otkr, UiButton Shutter);

/// <summary>The two-frame photo board, with a photo mode of its own. It counts nothing.</summary>
public sealed class Scrin : GameScript
{
    /// <summary>The clip that leads away from the board.</summary>
    public const string SecondClip = "CamZal2";

    private const float Scale = .8f;

    public required PhotoShutter Shutter { get; init; }
    public required IReadOnlyList<BoardFrame> Frames { get; init; }

    /// <summary>The board's camera.</summary>
    public required SceneObject Cam1 { get; init; }

    /// <summary>The camera of photo mode.</summary>
    public required SceneObject Cam2 { get; init; }

    /// <summary>Closes photo mode.</summary>
    public required SceneObject But { get; init; }

    /// <summary>The mirror, shown only in photo mode.</summary>
    public required SceneObject Zerk { get; init; }

    /// <summary>The board's controls, which photo mode hides.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The board camera's clips.</summary>
    public required ClipPlayer Anim { get; init; }

    /// <summary>Opens photo mode.</summary>
    public void Scrint(BoardFrame frame)
    {
        SwapPhotoMode(open: true);
        frame.Shutter.Show();
    }

    /// <summary>Takes the photo, which goes straight into its frame.</summary>
    public void Exemple(BoardFrame frame)
    {
        Shutter.Take(frame.Photo, Scale, taken: () => Hang(frame));
        But.Show();
        frame.Shutter.Hide();
    }

    /// <summary>Closes photo mode.</summary>
    public void Zakr() => Shutter.OnceTaken(() =>
    {
        SwapPhotoMode(open: false);
        But.Hide();
    });

    /// <summary>Moves the camera to the board.</summary>
    public void CamAnim() => Anim.Play(ZalSlavi.FirstClip);

    /// <summary>Moves the camera back.</summary>
    public void CamAnim2() => Anim.Play(SecondClip);

    protected override void OnBegin()
    {
        foreach (var frame in Frames)
            Hang(frame);
    }

    private void Hang(BoardFrame frame) => frame.Mesh.Picture = Shutter.Load(frame.Photo);

    private void SwapPhotoMode(bool open)
    {
        Cam2.Shown = Zerk.Shown = open;
        Cam1.Shown = Panel.Shown = !open;
        foreach (var frame in Frames)
            frame.Otkr.Shown = !open;
    }
}
