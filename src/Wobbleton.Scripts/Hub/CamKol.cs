namespace Wobbleton.Scripts.Hub;

/// <summary>Moves the camera between the three walls of the collections room.</summary>
public sealed class CamKol : GameScript
{
    private CameraTour tour = null!;

    /// <summary>The room camera's clips.</summary>
    public required ClipPlayer Anim { get; init; }

    /// <summary>The arrows: from wall 2 to 1, from 1 to 2, from 2 to 3, and from 3 to 2.</summary>
    public required IReadOnlyList<SceneObject> Kol { get; init; }

    /// <summary>The sound of a move.</summary>
    public required Sound Perex { get; init; }

    public static string ClipName(int from, int to) => (from, to) switch
    {
        (1, 2) => "CamKol",
        (2, 3) => "CamKol2",
        (3, 2) => "CamKolVer",
        _ => "CamKolVer2",
    };

    /// <summary>Moves from one wall to its neighbour.</summary>
    public void Stenka(int from, int to) => tour.Move(from, to);

    protected override void OnCreate() =>
        tour = new() { Anim = Anim, ClipName = ClipName, Perex = Perex, Stations = [new([Kol[1]]), new([Kol[0], Kol[2]]), new([Kol[3]])] };
}
