namespace Wobbleton.Scripts.Collections;

/// <summary>The weapon roulette and its gallery of ten stands.</summary>
public sealed class KolOrujCam() : PrizeRoulette(Rules)
{
    public static readonly RouletteRules Rules =
        new(Keys.Oru, SpinsAtFirst: 0, new("DateOr"), Keys.Oruj, Goals.Scolco, DrawTable.WeaponDrawTable, "RuletkaOruj");

    /// <summary>The gallery camera's pose before the first stand.</summary>
    public static readonly Pose FirstStand = Pose.At((-2.609, 2.05, -12.2));

    public required CameraTour Stands { get; init; }

    public static string ClipName(int from, int to) => $"KolOruj{from}{to}";

    /// <summary>The draw, at the end of the wheel's clip.</summary>
    public void RandomV() => Draw();

    /// <summary>Moves from one stand to its neighbour.</summary>
    public void Otkr(int from, int to) => Stands.Move(from, to);

    public override void OtkrKol()
    {
        base.OtkrKol();
        Stands.OpenAt(1);
    }

    public override void ZakrKol()
    {
        base.ZakrKol();
        Stands.Anim.Stop();
        Stands.Anim.Node.Pose = FirstStand;
    }
}
