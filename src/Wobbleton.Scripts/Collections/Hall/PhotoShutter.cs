namespace Wobbleton.Scripts.Collections;

/// <summary>Takes and loads the hall's numbered photos. A capture is a frame late, so it also holds back whatever would spoil one.</summary>
public sealed class PhotoShutter(ScreenCapture capture)
{
    private bool isOpen;
    private Action? heldBack;

    public Image2D? Load(int photo) => capture.LoadImage2D(capture.PhotoPath(photo));

    public void Take(int photo, float scale, Action? taken = null)
    {
        isOpen = true;
        capture.Generate(capture.PhotoPath(photo), scale: scale, done: _ =>
        {
            isOpen = false;
            taken?.Invoke();
            heldBack?.Invoke();
            heldBack = null;
        });
    }

    /// <summary>Acts now, or as soon as the photo that is being taken has been.</summary>
    public void OnceTaken(Action act)
    {
        if (isOpen)
            heldBack = act;
        else
            act();
    }
}
