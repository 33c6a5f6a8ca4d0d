namespace Wobbleton.Scenes.Hall;

/// <summary>A goal's count on a pill, beside a portrait of what it counts, and ticked or locked as the goal is met or not.</summary>
internal sealed class GoalPill : Widget
{
    private const double PillWidth = 300, Portrait = 76, Gap = 8;

    public GoalPill(Model counted, Rgba backdrop, bool met)
    {
        Size = (Portrait + Gap + PillWidth, Portrait);
        var tile = Add(new Plate { Size = (Portrait, Portrait), Radius = 24 }.At(Anchor.Left));
        tile.Add(new Plate { Colour = backdrop.Lighter(.45), IsFlat = true, Radius = 18, Size = (Portrait - 12, Portrait - 12) });
        tile.Add(new UiModel { Model = counted, Size = (Portrait - 8, Portrait - 8) });
        var pill = Add(new Pill("", PillWidth, met ? Icons.Tick : Icons.Lock, met ? Green : Stone).At(Anchor.Right));
        Label = pill.Label;
    }

    public UiLabel Label { get; }
}
