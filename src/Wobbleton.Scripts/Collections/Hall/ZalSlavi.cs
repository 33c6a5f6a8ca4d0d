namespace Wobbleton.Scripts.Collections;

/// <summary>The tour of the hall of fame: nine stations, each with a button that is shown once its goal is met.</summary>
public sealed class ZalSlavi : GameScript
{
    /// <summary>The clip of the first move. It begins with a Cyrillic letter.</summary>
    public const string FirstClip = "\u0421amZalSlavi";

    /// <summary>Each station's goal. The last two share theirs.</summary>
    public static readonly IReadOnlyList<Goal> StationGoals =
        [Goals.ZalCar, Goals.ZalPers, Goals.ZalTaran, Goals.Car, Goals.ZalDvor, Goals.Scolco, Goals.Colichestvo, Goals.ZalBank, Goals.ZalBank];

    /// <summary>Shows each station's arrows and caption.</summary>
    public required CameraTour Tour { get; init; }

    /// <summary>The station buttons.</summary>
    public required IReadOnlyList<SceneObject> Boton { get; init; }

    /// <summary>The loading panel.</summary>
    public required SceneObject PanelGruz { get; init; }

    public static string ClipName(int from, int to) => (from, to) == (1, 2) ? FirstClip : $"CamZalSlavi{from}{to}";

    /// <summary>A goal that has been passed stays met.</summary>
    public static bool IsMet(Goal goal, PreferenceStore store) => store.Get(goal.Count) >= goal.Target;

    /// <summary>Moves from one station to its neighbour.</summary>
    public void Cam(int from, int to)
    {
        Boton[from - 1].Hide();
        OfferButton(to);
        Tour.Move(from, to);
    }

    /// <summary>Leaves for the hub.</summary>
    public void Menu() => LoadingSceneSwitch(PanelGruz, SceneNames.Hub);

    protected override void OnBegin()
    {
        Tour.OpenAt(1);
        OfferButton(1);
    }

    private void OfferButton(int station) => Boton[station - 1].Shown = IsMet(StationGoals[station - 1], Store);
}
