namespace Wobbleton.Scenes.Hub;

internal static class GoldPill
{
    /// <summary>The gold balance, to stand beside the hub's points and medals.</summary>
    public static Pill New(PreferenceStore store)
    {
        var pill = new Pill("0", 150, Icons.GoldBar).At(Anchor.TopLeft, 366, 18);
        pill.Attach(new Motion(_ => pill.Label.SetThousands(store.Get(Keys.Zoloto))));
        return pill;
    }
}
