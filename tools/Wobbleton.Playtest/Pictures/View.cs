namespace Wobbleton.Playtest;

/// <summary>A screen worth looking at, and how a player gets there from the start of a scene.</summary>
public sealed record View(string Name, Setup Setup, Action<Player>? Reach = null)
{
    /// <summary>Whether the benchmark measures it too.</summary>
    public bool IsMain { get; init; }

    /// <summary>A button that the benchmark mashes to keep the view in motion.</summary>
    public string? Mashing { get; init; }

    /// <summary>The views that a scene's name or the start of a view's name picks; with commas between several, in their order.</summary>
    public static IEnumerable<View> Of(string? scene)
    {
        var all = from type in typeof(View).Assembly.GetTypes()
                  where type.IsClass && type.IsAssignableTo(typeof(IViewList))
                  from view in ((IViewList)Activator.CreateInstance(type)!).Views
                  select view;
        return scene is null or "all" ? all : scene.Split(',').SelectMany(name => all.Where(view => view.ToString().StartsWith(name + (name.Contains('/') ? "" : "/"))));
    }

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
