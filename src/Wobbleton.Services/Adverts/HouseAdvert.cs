/*
 * Holds the fixed round of house adverts that the ad network steps through, each with its texts,
 * colour and the family of models it draws its three stars from.
 */
using Wobbleton.Art.Figures;
using Wobbleton.Art.Racers;
using Wobbleton.Art.Toys;
using Wobbleton.Art.Vehicles;
using Wobbleton.Art.Weapons;

namespace Wobbleton.Services.Adverts;

/// <summary>The game's own advert for one of its rooms, starring three of the things to be had there.</summary>
internal sealed record HouseAdvert(string Headline, string Line, Rgba Colour, IReadOnlyList<Model> Family)
{
    public static readonly IReadOnlyList<HouseAdvert> Campaign =
    [
        new("Fancy new wheels?", "Thirteen cars are waiting in the car room.", Teal, Cars.All),
        new("Spin the toy wheel!", "Sixty dolls to collect, and a free spin every day.", Pink.Darker(.1), Dolls.All),
        new("Race a bathtub!", "If it rolls, slides or flies, it is in the garage.", Orange, RaceCars.All),
        new("Be somebody else", "Meet all nineteen characters of Wobbleton.", Lilac, Characters.All),
        new("Armed to the giggles", "Win thirty toy weapons in the armoury.", Blue, ToyWeapons.All),
    ];

    /// <summary>
    /// Picks models a quarter, a half and three quarters of the way through the family: 13 models
    /// give indexes 3, 6 and 9. Place must be 0 to 2, as 3 would index past the end.
    /// </summary>
    public Model Star(int place) => Family[(place + 1) * Family.Count / 4];
}
