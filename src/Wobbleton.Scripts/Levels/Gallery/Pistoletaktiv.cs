namespace Wobbleton.Scripts.Levels.Gallery;

/// <summary>A shooting gallery: the gun, the bullets, the count of broken targets and the verdict.</summary>
public sealed class Pistoletaktiv : GameScript
{
    public const int Bullets = 50, BulletSpeed = 10, MedalsForAWin = 3;
    private const float Timeout = .5f;

    private float curTimeout;
    private int group, slomanOB2 = -1;

    /// <summary>The guns of the three character groups.</summary>
    public required IReadOnlyList<SceneObject> Pistolet { get; init; }

    /// <summary>Their fire buttons.</summary>
    public required IReadOnlyList<SceneObject> Vistrel { get; init; }

    /// <summary>Their muzzles.</summary>
    public required IReadOnlyList<Node> GunPoint { get; init; }

    /// <summary>Puts a new bullet at a point of the world.</summary>
    public required Func<Xyz, Body> Bullet { get; init; }

    public required IReadOnlyList<StateAnimator> Anim { get; init; }
    public required TargetTally Tally { get; init; }

    /// <summary>How many targets must be broken.</summary>
    public required int NadoSlomay { get; init; }

    /// <summary>What is shown until the first tap.</summary>
    public required SceneObject TextTap { get; init; }

    /// <summary>The label of the bullets left.</summary>
    public required UiLabel Puli { get; init; }

    /// <summary>The labels of the required and the broken count.</summary>
    public required IReadOnlyList<UiLabel> SlomalText { get; init; }

    /// <summary>The task.</summary>
    public required SceneObject TextNado { get; init; }

    public required SceneObject GameOver { get; init; }

    /// <summary>The win panel.</summary>
    public required SceneObject Vigr { get; init; }

    public required SceneObject Pause { get; init; }
    public required SceneObject PanelPause { get; init; }

    /// <summary>The sound of a shot.</summary>
    public required Sound VistrelPistol { get; init; }

    /// <summary>The sound of winning.</summary>
    public required Sound Pobeda { get; init; }

    /// <summary>The sound of losing.</summary>
    public required Sound Prodyl { get; init; }

    /// <summary>Bullets left.</summary>
    public int Patron { get; private set; } = Bullets;

    /// <summary>Targets broken.</summary>
    public int SlomanOB { get; private set; }

    /// <summary>Whether the next tap fires.</summary>
    public bool IsCocked => curTimeout > Timeout;

    /// <summary>A tap on a gun's fire button. One tap cocks the gun and the next fires it.</summary>
    public void Strel(int gun)
    {
        Pause.Show();
        TextTap.Hide();
        Clock.TimeScale = 1;
        curTimeout += Clock.FrameDelta;
        if (IsCocked)
            Fire(GunPoint[gun]);
        else
            curTimeout = Timeout + 1;
        Context.GameServices.ReportScore(TapCounter(), ServiceIds.LeaderboardWobble);
    }

    public void PauseOn()
    {
        PauseToggle(paused: true, Pause, PanelPause);
        Vistrel.SetShown(false);
    }

    public void PauseOff()
    {
        PauseToggle(paused: false, Pause, PanelPause);
        ShowGun();
    }

    /// <summary>Ends the level.</summary>
    public void Zakonchil()
    {
        Pause.Hide();
        if (SlomanOB == NadoSlomay)
        {
            Win();
        }
        else if (SlomanOB < NadoSlomay)
        {
            TextNado.Hide();
            Lose();
        }
    }

    protected override void OnCreate()
    {
        group = CharacterGroups.Of(Keys.VibrPersa.Chosen(Store));
        ShowGun();
    }

    protected override void OnBegin() => SetFlag("Pul", true);

    protected override void OnFrame()
    {
        Puli.SetNumber(Patron);
        if (slomanOB2 != SlomanOB)
        {
            slomanOB2 = SlomanOB;
            for (int i = 0; i < SlomalText.Count; i++)
                SlomalText[i].Text = Counts(NadoSlomay, SlomanOB);
        }

        SlomanOB = Tally.Slomal;
        Store.Set(Keys.Time[SceneLoader.ActiveIndex], slomanOB2);
    }

    /// <summary>The required and the broken count, each with its word, so that the two never read as a fraction.</summary>
    public static string Counts(int required, int broken) => $"{NumberText.Of(required)} to break / {NumberText.Of(broken)} broken";

    private void ShowGun()
    {
        Pistolet.ShowOnly(group);
        Vistrel.ShowOnly(group);
    }

    private void Fire(Node muzzle)
    {
        curTimeout = 0;
        Bullet(muzzle.WorldPosition).Velocity = muzzle.Forward * BulletSpeed;
        Play(VistrelPistol);
        if (--Patron != 0)
            return;
        Clock.TimeScale = 0;
        Lose();
    }

    private void Win()
    {
        TextNado.Hide();
        Vigr.Show();
        Play(Pobeda);
        SetFlag("Pul", false);
        SetFlag("ProbaWin", true);
        Medal.Add(MedalsForAWin);
        Context.UnlockAndStore(Store, SceneLoader.ActiveIndex);
    }

    private void Lose()
    {
        GameOver.Show();
        Play(Prodyl);
    }

    private void SetFlag(string flag, bool value)
    {
        foreach (var animator in Anim)
            animator.SetFlag(flag, value);
    }
}
