/*
 * Shares a picture by showing it in an overlay dialog with its subject and text, and leaves the
 * rest to two buttons that go through the platform's shell.
 */
namespace Wobbleton.Services;

/// <summary>The desktop's share sheet: shows the picture and the text, to be copied and taken elsewhere by hand.</summary>
public sealed class LocalShareSheet : SceneScript, IShareSheet
{
    public void Share(string path, string subject, string text)
    {
        var shell = Game.Platform.Shell;
        var dialog = Game.Overlay.Ui.Add(new Dialog("SHARE THIS PICTURE", (920, 470), Blue) { Shown = true });
        Button copy = Buttons.Main("COPY TEXT", width: 280), open = Buttons.Move("OPEN FOLDER", width: 280);
        // The picture file is read and decoded here, as the dialog is built, so it must already be
        // written when Share is called. The plate is 24 larger each way, which leaves a white
        // border.
        dialog.Card.WithButtons(open, copy).With(
            new Plate { Colour = White, Size = (484, 282), Radius = 10, Angle = -2 }.At(Anchor.TopLeft, 36, 54)
                .With(new UiPicture { Picture = Png.Decode(Game.Platform.Files.ReadAll(path)), Size = (460, 258) }),
            Labels.Bold(subject, (340, 50), 34, Align.Left).At(Anchor.TopRight, -30, 74),
            Labels.Body(text, (340, 150), 21, Align.Left).At(Anchor.TopRight, -30, 130));
        dialog.Card.AddClose().Clicked += dialog.Destroy;
        open.Clicked += () => shell.Open(new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = Path.GetDirectoryName(path) }.Uri);
        copy.Clicked += () =>
        {
            shell.CopyText(text);
            copy.Caption.Text = "COPIED!";
        };
    }
}
