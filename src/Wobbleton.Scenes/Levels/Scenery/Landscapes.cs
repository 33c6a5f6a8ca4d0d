/*
 * Describes each setting as a set of models, colours and densities, and applies one to a road map.
 * Roadside does the choosing: it draws trees, shrubs, props and fields at random and takes
 * buildings in rotation, so a model listed twice comes up more often. AddLandscape lays the
 * horizon, any shore, the paving and the roadside in turn. It reads the streets and reserved
 * ground from the RoadMap, so cross streets and reservations must be in there before it is called.
 */
using Wobbleton.Art.Town;
using Country = Wobbleton.Art.Country;

namespace Wobbleton.Scenes.Levels;

/// <summary>The six settings that roads run through.</summary>
public static class Landscapes
{
    /// <summary>
    /// Sets no density of its own, so BuiltUp and Wooded stay at the defaults of Setting.
    /// </summary>
    public static readonly Setting Suburb = new()
    {
        Ground = Grass,
        Buildings = Houses.All,
        Trees = [Plants.RoundTree, Plants.TallTree, Plants.BlossomTree, Plants.AppleTree, Plants.Pine],
        Shrubs = [Plants.Bush, Plants.FlowerBush, Plants.Tulips, Plants.Tuft],
        Props = [StreetProps.Bench, StreetProps.Hydrant, StreetProps.PostBox, StreetProps.Bin, StreetProps.Bicycle, StreetProps.Cat, StreetProps.Dog, Plants.PottedPlant],
        Fields = [Plants.FlowerBed],
        Fences = [StreetProps.PicketFence, Plants.Hedge],
    };

    /// <summary>
    /// IsTerraced narrows the plots from 6.4 to 5.1, brings the building line in from 8.1 to 7.3
    /// and drops the second row of trees. BuiltUp is a chance per plot: .85 on the main road, about
    /// .6 on side streets, and above 1 at the far corners of junctions, where only taken ground
    /// prevents a building.
    /// </summary>
    public static readonly Setting Town = new()
    {
        Ground = Grass.Lighter(.08),
        Buildings = Shops.All,
        Trees = [Plants.RoundTree, Plants.BlossomTree],
        Shrubs = [Plants.PottedPlant, Plants.FlowerBush, Plants.Tulips],
        Props = [StreetProps.Bench, StreetProps.PostBox, StreetProps.Bicycle, StreetProps.Balloons, Plants.PottedPlant, StreetProps.Hydrant],
        Fields = [StreetProps.Fountain, StreetProps.MarketStall, StreetProps.Parasol, StreetProps.PhoneBox],
        BuiltUp = .85,
        IsTerraced = true,
        Wooded = 1,
    };

    /// <summary>
    /// IsFenced makes Roadside close the remaining open verges with the first entry of Fences, so
    /// that list must not be empty here. Beds are sown on main road plots left without a building,
    /// in turn by plot number.
    /// </summary>
    public static readonly Setting Farmland = new()
    {
        Ground = Grass.Mix(Yellow, .22),
        Walkway = Sand,
        Buildings = Country.Farm.Buildings,
        Trees = [Country.Farm.Poplar, Plants.AppleTree],
        Shrubs = [Plants.Tuft, Plants.Bush, Country.Farm.Sheep, Plants.FlowerBush],
        Props = [Plants.Tuft, Plants.Tulips],
        Fields = [Country.Farm.Wheat, Country.Farm.Sunflowers, Country.Farm.Cabbages, Country.Farm.Pumpkins, .. Country.Farm.Props],
        Fences = [Country.Farm.Fence],
        Beds = [Country.Farm.Wheat, Country.Farm.Cabbages, Country.Farm.Sunflowers],
        IsFenced = true,
        Lamp = Country.Farm.Lamp,
        BuiltUp = .4,
        Wooded = 1,
    };

    /// <summary>
    /// Wooded is the number of tries per plot at the building line; the row behind gets 1 + Wooded
    /// / 3 in whole numbers, so 5 gives 2. A try fails where the ground is taken.
    /// </summary>
    public static readonly Setting Forest = new()
    {
        Ground = Grass.Mix(Leaf, .55),
        Walkway = Sand.Mix(Wood, .25),
        Buildings = Country.Forest.Buildings,
        Trees = [Country.Forest.Fir, Country.Forest.TallFir, Country.Forest.Fir, Country.Forest.Birch, Country.Forest.AutumnOak],
        Shrubs = [Country.Forest.Ferns, Country.Forest.Toadstools, Country.Forest.Stump, Plants.Bush],
        Props = [Country.Forest.Fox, Country.Forest.Toadstools, Country.Forest.Ferns],
        Fields = [Country.Forest.Pond, Country.Forest.LogPile, Country.Forest.Rocks, Country.Forest.Campfire],
        Fences = [Country.Forest.Fence],
        Lamp = Country.Forest.Lamp,
        BuiltUp = .2,
        Wooded = 5,
    };

    /// <summary>
    /// Afloat does more than add boats: when it is set, the horizon turns to water, a beach is laid
    /// in the Ground colour, and boats replace the second row of trees.
    /// </summary>
    public static readonly Setting Seaside = new()
    {
        Ground = Sand,
        Walkway = Cream,
        Buildings = Country.Seaside.Buildings,
        Trees = [Country.Seaside.Palm, Country.Seaside.LeaningPalm, Country.Seaside.Palm],
        Shrubs = [Country.Seaside.DuneGrass, Country.Seaside.PineapplePalm, Country.Seaside.DuneGrass, Country.Seaside.Crab],
        Props = [Country.Seaside.Gull, StreetProps.Bench, StreetProps.Bicycle],
        Fields = [Country.Seaside.Parasol, Country.Seaside.Sandcastle, Country.Seaside.Surfboards, Country.Seaside.Parasol],
        Fences = [Country.Seaside.Fence],
        Lamp = Country.Seaside.Lamp,
        Afloat = [Country.Seaside.SailingBoat],
        BuiltUp = .36,
        Wooded = 1,
    };

    /// <summary>
    /// A Hill other than Backdrop.Hill is coloured white by AddLandscape, which suits these
    /// mountains.
    /// </summary>
    public static readonly Setting Snow = new()
    {
        Ground = White.Mix(Glass, .14),
        Walkway = Steel.Lighter(.35),
        Buildings = Country.Snow.Buildings,
        Trees = [Country.Snow.Fir, Country.Snow.TallFir, Country.Snow.Fir, Country.Snow.BareTree],
        Shrubs = [Country.Snow.Drift, Country.Snow.Holly, Country.Snow.Drift],
        Props = [Country.Snow.Penguin, Country.Snow.Skis, Country.Snow.Sledge],
        Fields = [Country.Snow.Snowman, Country.Snow.FrozenPond, Country.Snow.Snowman],
        Fences = [Country.Snow.Fence],
        Lamp = Country.Snow.Lamp,
        Hill = Country.Snow.Mountain,
        BuiltUp = .5,
        Wooded = 3,
    };

    /// <summary>Paves a road map and surrounds it with a setting, out to the horizon.</summary>
    public static void AddLandscape(this Node world, Scenery scenery, RoadMap roads, Setting setting, Camera camera, int seed)
    {
        // With boats the far ground is water, so the land itself has to come from LayShore below.
        world.AddHorizon(camera.Node, setting.Afloat == null ? setting.Ground : Water, setting.Hill, hillColour: setting.Hill == Backdrop.Hill ? Grass : White);
        if (setting.Afloat != null)
            Paving.LayShore(new(world, chunkSize: 24, Shadow.None), roads, setting.Ground);
        Paving.Lay(scenery, roads, setting);
        new Roadside(scenery, roads, setting, seed).Dress();
    }
}
