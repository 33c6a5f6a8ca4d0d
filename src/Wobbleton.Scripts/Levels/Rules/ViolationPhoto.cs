namespace Wobbleton.Scripts.Levels;

/// <summary>Photographs a violation through the roadside camera, then freezes the level behind the ticket. Both road rules use it.</summary>
public sealed class ViolationPhoto : GameScript
{
    private const int PhotoNumber = 9;

    /// <summary>The car rolls on for this long in front of the camera.</summary>
    private readonly FrameTimer timer = new(.05f);

    private bool pending;

    /// <summary>Whether this violation's own capture was written; none while it is still being taken.</summary>
    private bool? written;

    public required ScreenCapture Capture { get; init; }

    /// <summary>The violation camera.</summary>
    public required SceneObject CamSvet { get; init; }

    /// <summary>The level's main camera.</summary>
    public required SceneObject Cam1 { get; init; }

    /// <summary>The level's interface, which stays out of the photo.</summary>
    public required SceneObject Canvass { get; init; }

    /// <summary>The ticket.</summary>
    public required SceneObject Im { get; init; }

    public required UiPicture Image { get; init; }
    public required SceneObject Tap { get; init; }
    public required SceneObject Pausa { get; init; }

    /// <summary>The engine's sound.</summary>
    public required SoundSource Audio { get; init; }

    public required Sound Shutter { get; init; }

    public void Take(SceneObject fine)
    {
        Hide(Canvass, Tap, Pausa, Cam1);
        Show(CamSvet, fine);
        Audio.Stop();
        Play(Shutter);
        timer.Rewind();
        (pending, written) = (true, null);
        Capture.Generate(Capture.PhotoPath(PhotoNumber), done: success => written = success);
    }

    protected override void OnFrame()
    {
        if (!pending || !timer.RunsOut(Clock.FrameDelta) || written == null)
            return;
        pending = false;
        Clock.TimeScale = 0;
        Image.Picture = written.Value ? Capture.LoadImage2D(Capture.PhotoPath(PhotoNumber)) : null;
        CamSvet.Hide();
        Show(Canvass, Im, Cam1);
    }
}
