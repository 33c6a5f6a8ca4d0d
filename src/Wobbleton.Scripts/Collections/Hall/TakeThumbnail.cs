namespace Wobbleton.Scripts.Collections;

/// <summary>One frame of the photo wall, with the controls of its station.</summary>
/// <param name="Mesh">Shows the photo.</param>
/// <param name="Boton">Opens photo mode.</param>
/// <param name="Skrin">The shutter button.</param>
/// <param name="ZakrSkrin">Closes photo mode.</param>
/// <param name="Dobavit">Applies the photo to the frame.</param>
/// <param name="CamPanel">The station's arrows.</param>
/// <param name="Caption">The station's caption.</param>
public sealed record WallFrame(
    PictureView Mesh, UiButton Boton, UiButton Skrin, UiButton ZakrSkrin, UiButton Dobavit, IReadOnlyList<SceneObject> CamPanel, SceneObject Caption);

/// <summary>The photo wall: shows the goals' counts, and takes a photo for a frame in four steps: open, shoot, close, apply.</summary>
public sealed class TakeThumbnail : GameScript
{
    /// <summary>How many frames of the wall hold a photo: hanging one frame again fills no other.</summary>
    public static readonly Goal Framed = new(new("Zagruzka"), 9, ServiceIds.AchievementHallOfFame);

    /// <summary>1 for each frame whose photo has been taken.</summary>
    public static readonly IReadOnlyList<Key<int>> Knopka = Keys.Indexed("Knopka", Framed.Target);

    private static readonly Dictionary<Goal, string> Headings = new()
    {
        [Goals.ZalCar] = "CAR ",
        [Goals.ZalPers] = "CHARATERS ",
        [Goals.ZalTaran] = "TARANTASS ",
        [Goals.ZalDvor] = "YARD ",
    };

    public required PhotoShutter Shutter { get; init; }
    public required IReadOnlyList<WallFrame> Frames { get; init; }

    /// <summary>The goals' labels.</summary>
    public required IReadOnlyDictionary<Goal, UiLabel> Zadanie { get; init; }

    /// <summary>The hall's camera.</summary>
    public required SceneObject Cam1 { get; init; }

    /// <summary>The camera of photo mode.</summary>
    public required SceneObject Cam2 { get; init; }

    /// <summary>The panel of photo mode.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The hall's controls, which photo mode hides.</summary>
    public required IReadOnlyList<SceneObject> Boton { get; init; }

    /// <summary>The sound of photo mode opening.</summary>
    public required Sound Zagruzfoto { get; init; }

    /// <summary>The sound of the shutter.</summary>
    public required Sound Skrinchot { get; init; }

    /// <summary>The sound of a photo being applied.</summary>
    public required Sound Dostypno { get; init; }

    /// <summary>Opens photo mode.</summary>
    public void Scrin(int frame)
    {
        SwapPhotoMode(frame, open: true);
        Frames[frame].Boton.Hide();
        Frames[frame].CamPanel.SetShown(false);
        Frames[frame].Skrin.Show();
        Play(Zagruzfoto);
    }

    /// <summary>Takes the photo.</summary>
    public void Exemple(int frame)
    {
        Shutter.Take(frame, scale: 1);
        Frames[frame].Skrin.Hide();
        Frames[frame].ZakrSkrin.Show();
        Store.Set(Knopka[frame], 1);
        Play(Skrinchot);
    }

    /// <summary>Closes photo mode.</summary>
    public void Zakr(int frame) => Shutter.OnceTaken(() =>
    {
        SwapPhotoMode(frame, open: false);
        Frames[frame].ZakrSkrin.Hide();
        Frames[frame].Dobavit.Show();
    });

    /// <summary>Hangs the photo in its frame.</summary>
    public void Zagruzka(int frame)
    {
        Frames[frame].Dobavit.Hide();
        Frames[frame].Mesh.Picture = Shutter.Load(frame);
        Frames[frame].CamPanel.SetShown(true);
        Play(Dostypno);
        CountFramed();
    }

    // A photo that was taken and not hung, or one from the photo board, is in its frame from now on.
    protected override void OnCreate()
    {
        for (int frame = 0; frame < Frames.Count; frame++)
            Frames[frame].Mesh.Picture = Shutter.Load(frame);
        CountFramed();
    }

    protected override void OnBegin()
    {
        foreach (var (goal, label) in Zadanie)
            label.Text = $"{Headings.GetValueOrDefault(goal)}{NumberText.Of(Store.Get(goal.Count))}/{goal.Target}";
    }

    // Reported without asking: the game service itself drops it unless the player agreed.
    protected override void OnFrame() => new OptInReport(Context.GameServices, Agreed: true).CompletionAchievement(Framed, Store.Get(Framed.Count));

    private void CountFramed() => Store.Set(Framed.Count, Frames.Count(frame => frame.Mesh.Picture != null));

    private void SwapPhotoMode(int frame, bool open)
    {
        Cam2.Shown = Panel.Shown = open;
        Cam1.Shown = Frames[frame].Caption.Shown = !open;
        Boton.SetShown(!open);
    }
}
