using Wobbleton.Scripts.Characters.Battle;

namespace Wobbleton.Scenes.Battle;

/// <summary>
/// Once the battle is decided, sets the two drawn robots apart so that a player sees at a glance who won: the winner drives to the
/// middle of the rug and turns to the watchers, and the loser is knocked out to its own side of it, spinning. Only the shell that is
/// drawn moves; the robot that fought, with its rider's seat and its knife, stays where the battle left it.
/// </summary>
internal sealed class RobotEnding(BattleSide side, Node robot, Node rival) : Animation
{
    private const float KnockedOut = 2.4f, DriveRate = 2.6f, KnockRate = 5, TurnRate = 3.5f, SpinTurns = 1.5f, SpinRate = 2.2f, Tilt = 16;

    /// <summary>Where the winner stops: at the back of the ring in the rug's middle, so that the result card, and the bonus picker set
    /// over it, leave it in view.</summary>
    private static readonly Vector3 Podium = new(0, 0, 1.3f);

    private Pose shown;
    private float away, sinceDecided;
    private bool decided;

    protected override void Advance(float seconds)
    {
        var store = Game.Store;
        if (store.Get(BattleRules.Vikl) == 0)
            return;
        if (!decided)
        {
            (shown, decided) = (robot.Pose, true);
            float apart = robot.WorldPosition.X - rival.WorldPosition.X;
            away = apart != 0 ? MathF.Sign(apart) : side == BattleSide.Sini ? -1 : 1;
        }

        sinceDecided += seconds;
        bool lost = store.Get(side.Rival.Pobeda) == 1;
        if (lost)
        {
            var spun = Quat.FromEuler((0, SpinTurns * 360 * Ease.Follow(SpinRate, sinceDecided), Tilt * away));
            shown = new(Vector3.Lerp(shown.Position, new(away * KnockedOut, 0, 0), Ease.Follow(KnockRate, seconds)), robot.Rotation * spun);
        }
        else if (store.Get(side.Pobeda) == 1)
        {
            var facing = Quat.FromEuler((0, 180 + 10 * Ease.Wave(sinceDecided, .9), 0));
            float follow = Ease.Follow(DriveRate, seconds);
            shown = new(Vector3.Lerp(shown.Position, Podium, follow), Quaternion.Slerp(shown.Rotation, facing, Ease.Follow(TurnRate, seconds)));
        }

        var undo = Quaternion.Inverse(robot.Rotation);
        (Node.Position, Node.Rotation) = (Vector3.Transform(shown.Position - robot.WorldPosition, undo), undo * shown.Rotation);
    }
}
