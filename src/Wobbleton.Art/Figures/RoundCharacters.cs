using static Wobbleton.Art.Figures.Faces;
using static Wobbleton.Art.Figures.Hair;
using static Wobbleton.Art.Figures.Physique;

namespace Wobbleton.Art.Figures;

/// <summary>The small, round characters.</summary>
internal static class RoundCharacters
{
    public static IEnumerable<Figure> Cast => [Pip];

    private static Figure Pip => new("Pip", Round, Fair, Yellow, Teal)
    {
        Shoes = Red,
        ShortSleeves = true,
        Head = m =>
        {
            m.Fringe(Ginger);
            using (m.At((0, .08, -.04), (-8, 0, 0)))
            {
                m.Cap(Red, Cream);
                m.Rod(Cream, (0, 1.2, -.3), (0, 1.52, -.39), .05);
                foreach (int _ in m.Row(2, (.66, 0, 0)))
                    m.Ball(Yellow.Gloss(), (0, 1.5, -.38), (.68, .12, .28));
            }
        },
        Body = m =>
        {
            m.Dungarees(Teal);
            using (m.OnChest(-.05))
                m.Star(Cream, (0, 0, .02), .26);
        },
    };
}
