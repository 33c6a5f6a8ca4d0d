namespace Wobbleton.Engine;

/// <summary>Something that moves a little every frame: by game time in the world, by real time in the interface.</summary>
public abstract class Animation : Component
{
    /// <summary>Keeps a world animation going while the game is frozen.</summary>
    public bool Unscaled { get; set; }

    internal void Advance(Clock clock) => Advance(Unscaled || Owner is Widget ? clock.RealDelta : clock.FrameDelta);

    protected abstract void Advance(float seconds);
}
