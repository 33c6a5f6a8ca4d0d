namespace Wobbleton.Art.Racers;

/// <summary>The home-made racers, from the humblest to the most splendid. A racer's joints are exactly the parts that drive it.</summary>
public static class RaceCars
{
    public static IReadOnlyList<Model> All { get; } =
    [
        Household.Soapbox, Household.Bathtub, Household.Trolley, Spinners.Polisher, Gliders.Sleigh, Spinners.Monowheel, Spinners.Tops,
        Spinners.Copter, Household.Armchair, Gliders.Duck, Gliders.PaperPlane, Gliders.Carpet, Gliders.Saucer, Teatime.HotDog,
        Household.Bed, Teatime.Teapot, Showpieces.Piano, Gliders.Rocket, Teatime.Cake, Showpieces.Dragon, Showpieces.Chariot,
    ];
}
