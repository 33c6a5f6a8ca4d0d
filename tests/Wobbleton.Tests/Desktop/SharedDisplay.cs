namespace Wobbleton.Tests.Desktop;

/// <summary>
/// The tests that open windows on the display that the whole run shares. A window opened over another takes the clicks meant
/// for it and hides its pixels, so these tests take turns.
/// </summary>
[CollectionDefinition(Name)]
public sealed class SharedDisplay
{
    public const string Name = "Windows on the shared display";
}
