/*
 * Builds the bonus room in one pass and ties it together with a single AnimBonus script. Add makes
 * the set, the safe, the menu and the panels first, runs the script with references to them, and
 * only then wires the buttons, as their handlers are the script's own methods. The hub's bonus
 * door leads to the menu, and the menu to the daily safe, the income or the bank vault.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Bank;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The bonus room: its menu, the daily safe and the income, and the hub's doors and badges for all that.</summary>
internal static class BonusRoom
{
    public static void Add(HubScene hub, SoundSource music, Bank bank)
    {
        var room = ShowroomSet.Add(hub, "Bonus room", displayed: null);
        var safe = new DailySafe(room.Furnish(BankRooms.SafeRoom, BankRooms.SafeRoomNear));
        // The side cards of a 5:4 window leave too little floor under them for the bag and the gold there.
        room.Part<FrameBetweenControls>()!.HidesWhatCannotFit = true;
        var canvas = hub.Panels.AddLayer("Bonus panels").Hidden().With(GoldPill.New(hub.Scene.Game.Store));
        // The room and its canvas go on as the hub's square goes off, so one call swaps the whole
        // view. The menu and the panels on the canvas keep switches of their own, which the script
        // is given.
        void ShowRoom(bool open) => (room.Shown, canvas.Shown, hub.Square.Root.Shown) = (open, open, !open);

        var door = hub.RightDoors.Add(new DoorButton("BONUS", SafeArt.Emblem, Yellow));
        var bankDoor = hub.RightDoors.Add(new DoorButton("BANK", VaultArt.Emblem, Blue).Does(bank.OtkrBank));
        DoorButton safeEntry = Entry("DAILY SAFE", SafeArt.Emblem, Yellow), spentEntry = Entry("BACK TOMORROW", SafeArt.Emblem, Stone);
        DoorButton incomeEntry = Entry("INCOME", Treasure.PiggyBank, Teal), vaultEntry = Entry("BANK VAULT", VaultArt.Emblem, Blue);
        spentEntry.Interactable = false;
        var close = Buttons.Close();
        var menu = canvas.AddLayer().Hidden().With(
            Pill.Title("BONUS", 200, balances: 3), new HintLine("Every day brings a free safe and a try at the vault.", balances: 3), close,
            new UiFlow { Cell = (262, 260) }.At(Anchor.Centre, 0, 56).NarrowAt(Anchor.Top, 0, 200).TallAt(Anchor.Centre, 0, 56).With(incomeEntry, safeEntry, spentEntry, vaultEntry));
        var offers = new SafePanel(canvas);
        var income = new IncomePanel(canvas, hub.Scene);

        var script = hub.Scene.Run(new AnimBonus
        {
            Anim1 = safe.Arrival,
            Anim2 = safe.Opening,
            Anim3 = offers.Announcement,
            Anim4 = safe.Spilling,
            Anim5 = income.Entrance,
            Panel = new(hub.Menu.Page1.PanelMenu, menu, income.Root, offers.Root, offers.Opening, offers.Counting, safeEntry, spentEntry),
            Seiv = safe.Root,
            Zoloto1 = offers.Gold,
            PointOffers = offers.Points,
            Myzka = music,
            Bonus = hub.Scene.Run(new SoundSource(Sounds.SafeMusic)),
            Chances = door.AddBadge(safeEntry.Face, bankDoor.Face),
            Spins = hub.CollectionsDoor.AddBadge(hub.DollsDoor.Face, hub.WeaponsDoor.Face),
        });
        // Follows the dot on the hub's bank door, so that both ways to the vault are marked alike.
        vaultEntry.RepeatDot(script.Chances.SecondDot);
        var store = hub.Scene.Game.Store;
        incomeEntry.DotWhile(() => Income.Points.IsWaiting(store) || Income.Gold.IsWaiting(store));
        door.Does(script.OtkrBonus, () => ShowRoom(true));
        close.Does(script.ZakrBonus, () => ShowRoom(false));
        // The order matters: the bonus closes and the square comes back before the bank opens, so
        // the bank starts from the same view as it does from the hub's own door.
        vaultEntry.Does(script.ZakrBonus, () => ShowRoom(false), bank.OtkrBank);
        incomeEntry.Does(script.OtkrBonusNakop);
        income.Close.Does(script.ZakrBonusNakop);
        foreach (var entry in (ReadOnlySpan<Button>)[safeEntry, spentEntry])
            entry.Does(script.OtkrBonusEjednev);
        // The script already holds the Announcement and Spilling players, but they have no clips
        // until these two calls, which need the script for their events. Both must come before
        // either player is played.
        offers.Wire(script);
        safe.SpillsUntil(script.PoluchBonus, offers.Choosing.Show);
    }

    private static DoorButton Entry(string caption, Model emblem, Rgba colour)
    {
        // In the menu's cells of 262 by 260 this size leaves gaps of 30 and 20 between entries.
        var entry = new DoorButton(caption, emblem, colour, 232, 240) { PopsIn = true };
        entry.Caption.Style = entry.Caption.Style with { Size = 26 };
        return entry;
    }
}
