using Wobbleton.Art.Bank;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Racers;
using Wobbleton.Art.Town;
using Wobbleton.Art.Toys;
using Wobbleton.Art.Vehicles;
using Wobbleton.Art.Weapons;
using Wobbleton.Art.Yards;

namespace Wobbleton.Scenes.Hall;

/// <summary>What a station of the hall is about.</summary>
/// <param name="Task">What meets its goal.</param>
/// <param name="Sample">A piece of its collection, shown under the frame at <paramref name="Size"/>.</param>
/// <param name="Counted">What its goal counts, pictured beside the count, if that is not the sample.</param>
internal sealed record Exhibit(string Title, string Task, Model Sample, double Size, Model? Counted = null)
{
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("CAR COLLECTOR", "Own every car of the car room", Cars.All[3], .62),
        new("EVERYBODY'S FRIEND", "Own every character", Characters.All[2], .72),
        new("RACING LEGEND", "Own every race car of the garage", RaceCars.All[1], .62),
        new("GOLD STANDARD", "Buy every gold car", GoldCars.All[1], .62),
        new("GREEN FINGERS", "Fill the yard with decorations", YardDesigns.Eight[0].Decorations[1].Model, .36),
        new("MASTER AT ARMS", "Win every weapon", ToyWeapons.All[25], .9),
        new("TOY KEEPER", "Win every doll", Dolls.All[0], .9),
        new("CODE BREAKER", "Guess the code of the bank's vault", Shops.Bank, .19, SafeArt.Emblem),
        new("CLEAN GETAWAY", "Rob the bank's vault", Cars.All[11], .62),
    ];

    /// <summary>What the goal of a station counts.</summary>
    public Model Pictured => Counted ?? Sample;
}
