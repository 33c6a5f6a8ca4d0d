namespace Wobbleton.Art.Vehicles;

/// <summary>Brings a vehicle to life as it follows its path: wheels roll, and the body rears, dips and rocks. Attach it to the body, under the follower.</summary>
public sealed class Ride(PathMover mover, params IReadOnlyList<Node> models) : Animation
{
    private const float Stiffness = 130, Damping = 9;
    private const float LongestStep = 1f / 30;

    private float easedPace, tilt, tiltSpeed;

    /// <summary>Rocks the body back, as a tap does.</summary>
    public void Kick() => tiltSpeed -= 34;

    protected override void Advance(float seconds)
    {
        if (seconds == 0)
            return;
        easedPace += (mover.Pace - easedPace) * Ease.Follow(7, seconds);
        float step = MathF.Min(seconds, LongestStep), wanted = Math.Clamp((easedPace - mover.Pace) * 3.5f, -4, 4);
        tiltSpeed += ((wanted - tilt) * Stiffness - tiltSpeed * Damping) * step;
        tilt = Math.Clamp(tilt + tiltSpeed * step, -6, 6);

        // Lifted as it tilts, so that the lower axle stays on the road.
        Node.Angles = (tilt, 0, 0);
        Node.Position = (0, MathF.Abs(tilt) * .011, 0);
        for (int i = 0; i < models.Count; i++)
            if (models[i].IsActive)
                Roll(models[i], mover.Pace * seconds);
    }

    /// <summary>Each joint is a wheel whose pivot is as high as its radius.</summary>
    private static void Roll(Node vehicle, float distance)
    {
        for (int i = 0; i < vehicle.Joints.Count; i++)
            vehicle.Joints[i].Rotate((float.RadiansToDegrees(distance / vehicle.Model!.Joints[i].Pivot.Y), 0, 0));
    }
}
