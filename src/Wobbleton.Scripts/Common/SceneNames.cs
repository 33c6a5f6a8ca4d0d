namespace Wobbleton.Scripts.Common;

/// <summary>The names that scenes are loaded by. A numbered level's name is its build index.</summary>
public static class SceneNames
{
    public const int LastLevel = 20;

    public const string Hub = "0";
    public const string Trial = "MgnovennZapysk";
    public const string Battle = "Proba";
    public const string Garage = "TarantasGarag";
    public const string Dolls = "KOL";
    public const string Weapons = "Koloruzie";
    public const string HallOfFame = "ZalSlavi";

    public static readonly IReadOnlyList<string> Races = ["Rase1", "Rase2", "Rase4"];

    public static string Level(int number) => NumberText.Of(number);
}
