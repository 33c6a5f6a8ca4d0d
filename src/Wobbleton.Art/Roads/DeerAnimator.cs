namespace Wobbleton.Art.Roads;

/// <summary>Moves the joints of a node that shows <see cref="RoadProps.Deer"/>: it trots, or stands and looks about.</summary>
public sealed class DeerAnimator : Animation
{
    private const float StridesPerSecond = 2.2f;
    private const float SwingDegrees = 32;
    private const float SecondsToChangeGait = .2f;

    private float time;
    private float effort;

    public bool IsTrotting { get; set; } = true;

    protected override void Advance(float seconds)
    {
        time += seconds;
        effort = Math.Clamp(effort + (IsTrotting ? seconds : -seconds) / SecondsToChangeGait, 0, 1);
        float phase = time * StridesPerSecond * MathF.Tau, swing = MathF.Sin(phase) * SwingDegrees * effort;

        // In a trot, the legs on each diagonal swing together.
        for (int leg = 0; leg < DeerModel.LegCount; leg++)
            Node.Joints[leg].Angles = (leg is 0 or 3 ? swing : -swing, 0, 0);
        Node.Joints[DeerModel.Head].Angles = (MathF.Sin(phase * 2) * 5 * effort, MathF.Sin(time * 1.3f) * 25 * (1 - effort), 0);
    }
}
