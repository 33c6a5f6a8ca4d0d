/*
 * Clears the stored outcome at the start, then turns a knife's touch on a rider into the rival's
 * win and sets Vikl, which halts the robots.
 */
namespace Wobbleton.Scripts.Characters.Battle;

/// <summary>A toy knife. The side whose rider it touches has lost.</summary>
public sealed class Noz : GameScript
{
    protected override void OnBegin()
    {
        Store.Set(BattleSide.Sini.Pobeda, 0);
        Store.Set(BattleSide.Krasa.Pobeda, 0);
        Store.Set(BattleRules.Vikl, 0);
    }

    protected override void OnZoneEnter(Contact other)
    {
        // Any tag but blue's falls to red here, so the next check must drop contacts with neither
        // rider.
        var struck = other.Tag == BattleSide.Sini.RiderTag ? BattleSide.Sini : BattleSide.Krasa;
        if (other.Tag != struck.RiderTag)
            return;
        Store.Set(struck.Rival.Pobeda, 1);
        Store.Set(BattleRules.Vikl, 1);
    }
}
