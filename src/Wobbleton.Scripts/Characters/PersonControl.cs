namespace Wobbleton.Scripts.Characters;

/// <summary>The character room: nineteen characters who dance when they are bought and shake their heads when they cannot be.</summary>
public sealed class PersonControl() : Showroom(Stock)
{
    private const int FirstForMedals = 15;
    private const string Refusal = "no";

    public static readonly ShowroomStock Stock = new(
        Keys.VibrPersa, Keys.Indexed("Personag", Keys.VibrPersa.Flags.Count), Goals.ZalPers,
        character => character < FirstForMedals ? new(15000) : new(50, InMedals: true));

    private static readonly int[] HighVoiced = [2, 3, 4, 7, 10, 11, 13, 17];

    /// <summary>The room with its camera.</summary>
    public required SceneObject CamPers { get; init; }

    /// <summary>The interface of both the characters and the masks.</summary>
    public required SceneObject CanvasPers { get; init; }

    public required SceneObject PanelPers { get; init; }
    public required SceneObject CamMask { get; init; }
    public required SceneObject PanelMask { get; init; }

    /// <summary>The town square with the menu's camera.</summary>
    public required SceneObject CamMenu { get; init; }

    public required SceneObject Menu { get; init; }

    /// <summary>One for each group of characters.</summary>
    public required IReadOnlyList<StateAnimator> Animators { get; init; }

    /// <summary>The low voice's refusal.</summary>
    public required Sound Myj { get; init; }

    /// <summary>The high voice's refusal.</summary>
    public required Sound Jen { get; init; }

    /// <summary>The sound of a purchase.</summary>
    public required Sound Pokup { get; init; }

    public required IReadOnlyList<CelebrationBurst> Bursts { get; init; }

    /// <summary>Opens the room.</summary>
    public void CamPersOtkr() => SwapRoom(open: true);

    /// <summary>Steps to the next character (1) or the previous one (-1).</summary>
    public void Pers(int direction) => Step(direction);

    /// <summary>Buys a character.</summary>
    public void Pokupka(int character)
    {
        int group = CharacterGroups.Of(character);
        bool bought = TryBuy(character);
        Animators[group].SetFlag(bought ? DanceOf(group) : Refusal, true);
        StartRoutine(BonusPerSec6());
        Play(bought ? Pokup : HighVoiced.Contains(character) ? Jen : Myj);
        if (bought)
            Celebrate(Bursts);
    }

    /// <summary>Chooses a character and goes back to the menu.</summary>
    public void VibrPersa(int character)
    {
        Choose(character);
        Display(character);
        SwapRoom(open: false);
    }

    /// <summary>Goes over to the masks.</summary>
    public void CamMaskOtkr() => SwapMasks(open: true);

    /// <summary>Comes back from the masks.</summary>
    public void CamPersOtkr2() => SwapMasks(open: false);

    /// <summary>Starts the hub afresh, at once.</summary>
    public void Urov0() => SceneLoader.Load(SceneNames.Hub);

    private static string DanceOf(int group) => group == 0 ? "Dans1" : "Dans2";

    private void SwapRoom(bool open) => (CamPers.Shown, CanvasPers.Shown, CamMenu.Shown, Menu.Shown) = (open, open, !open, !open);

    private void SwapMasks(bool open) => (CamMask.Shown, PanelMask.Shown, CamPers.Shown, PanelPers.Shown) = (open, open, !open, !open);

    /// <summary>Ends every dance and refusal a second later.</summary>
    private IEnumerable<Wait> BonusPerSec6()
    {
        yield return Wait.Seconds(1);
        for (int group = 0; group < Animators.Count; group++)
        {
            Animators[group].SetFlag(Refusal, false);
            Animators[group].SetFlag(DanceOf(group), false);
        }
    }
}
