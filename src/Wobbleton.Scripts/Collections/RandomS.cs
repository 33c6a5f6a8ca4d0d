namespace Wobbleton.Scripts.Collections;

/// <summary>The doll roulette.</summary>
public sealed class RandomS() : PrizeRoulette(Rules)
{
    public static readonly RouletteRules Rules =
        new(Keys.Pop, SpinsAtFirst: 1, new("Date"), Keys.Kukla, Goals.Colichestvo, DrawTable.DollDrawTable, "ColPlayer");

    /// <summary>Where the collection's camera stands before the first wall.</summary>
    public static readonly Xyz FirstWall = (48.23, 1.678, 24.14);

    /// <summary>The welcome gift of a spin, offered on the first visit only.</summary>
    public required SceneObject FreeSpin { get; init; }

    public required CamKolLudi Walls { get; init; }

    /// <summary>Takes the welcome gift.</summary>
    public void PoluchitBonus()
    {
        Character.Add(1);
        FreeSpin.Hide();
    }

    /// <summary>The draw, at the end of the wheel's clip.</summary>
    public void Rulet() => Draw();

    public override void OtkrKol()
    {
        base.OtkrKol();
        Walls.Tour.OpenAt(1);
    }

    public override void ZakrKol()
    {
        base.ZakrKol();
        Walls.Tour.Anim.Stop();
        Walls.Tour.Anim.Node.Position = FirstWall;
    }

    protected override void OnBegin()
    {
        FreeSpin.Shown = !Store.Has(Rules.LastDay);
        base.OnBegin();
    }
}
