namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>A part of a prop that shows its bursting.</summary>
public interface IExplosive
{
    void Explode();
}

/// <summary>A prop that bursts when a robot runs into it.</summary>
public sealed class ClickOrTapToExplode : GameScript
{
    public void StartExplosion()
    {
        foreach (var piece in Owner.SelfAndDescendants())
            piece.Part<IExplosive>()?.Explode();
        Owner.Destroy();
    }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag == BattleSide.Sini.RobotTag || other.Tag == BattleSide.Krasa.RobotTag)
            StartExplosion();
    }
}
