namespace Wobbleton.Playtest;

/// <summary>A screen worth looking at, and how a player gets there from the start of a scene.</summary>
public sealed record View(string Name, Setup Setup, Action<Player>? Reach = null)
{
    /// <summary>Whether the benchmark measures it too.</summary>
    public bool IsMain { get; init; }

    /// <summary>A button that the benchmark mashes to keep the view in motion.</summary>
    public string? Mashing { get; init; }

    public static IEnumerable<View> Of(string? scene) =>
        from type in typeof(View).Assembly.GetTypes()
        where type.IsClass && type.IsAssignableTo(typeof(IViewList))
        from view in ((IViewList)Activator.CreateInstance(type)!).Views
        where scene is null or "all" || view.ToString().StartsWith(scene + (scene.Contains('/') ? "" : "/"))
        select view;

    public Player Visit(IScreen screen)
    {
        var player = new Player(Setup, screen);
        Reach?.Invoke(player);
        return player;
    }

    public override string ToString() => $"{Setup.Scene}/{Name}";
}

/// <summary>The views of one part of the game. Every class that implements this is found by the tool.</summary>
public interface IViewList
{
    IEnumerable<View> Views { get; }
}
