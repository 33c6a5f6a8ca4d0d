namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>A robot vacuum's wandering: straight on until it bumps, a turn on the spot, and off again. It stands until its first bump.</summary>
public sealed class PolesosDrive : GameScript
{
    /// <summary>The turn factor, and the degrees a second that it makes.</summary>
    private const int Povorot = 3, TurnRate = Povorot * 20;

    private int moveSpeed = 3;

    /// <summary>Seconds of turning left.</summary>
    private float timer = 5;

    /// <summary>The kind of turn (1 right, 2 left) and of drive (0 none, 1 forward, 2 backward).</summary>
    private int randomKod, randomKod2;

    private bool isTurning;

    protected override void OnFrame()
    {
        if (Store.Get(BattleRules.Vikl) != 0)
            return;
        if (isTurning)
            Turn(Clock.FrameDelta);
        else if (randomKod2 != 0)
            Node.Translate((0, 0, Sign(randomKod2) * moveSpeed * Clock.FrameDelta));
    }

    protected override void OnHit(Contact other) => (randomKod, isTurning) = (Rng.RangeInt(1, 3), true);

    private static int Sign(int kind) => kind == 1 ? 1 : -1;

    private void Turn(float seconds)
    {
        Node.Rotate((0, Sign(randomKod) * TurnRate * seconds, 0));
        timer -= seconds;
        if (timer <= 0)
            Pot();
    }

    /// <summary>Ends a turn, and draws the next turn's length and the drive until then.</summary>
    private void Pot()
    {
        isTurning = false;
        timer += Rng.RangeInt(1, 5);
        moveSpeed = Rng.RangeInt(1, 4) + 2;
        randomKod2 = Rng.RangeInt(1, 3);
    }
}
