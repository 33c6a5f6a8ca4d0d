namespace Wobbleton.Scripts.Levels.Gallery;

/// <summary>A fired bullet. A zone catches it if it misses.</summary>
public sealed class Bullet : GameScript
{
    protected override void OnZoneEnter(Contact other) => Owner.Destroy();

    // Left hanging where it struck, it would be counted again by every target that came past.
    protected override void OnHit(Contact other) => Owner.Destroy();
}
