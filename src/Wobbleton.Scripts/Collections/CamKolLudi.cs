namespace Wobbleton.Scripts.Collections;

/// <summary>Moves the camera between the three walls of dolls.</summary>
public sealed class CamKolLudi : GameScript
{
    public required CameraTour Tour { get; init; }

    public static string ClipName(int from, int to) => $"KolLudi{from}{to}";

    /// <summary>Moves from one wall to its neighbour.</summary>
    public void Stenka(int from, int to) => Tour.Move(from, to);
}
