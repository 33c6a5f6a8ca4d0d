using Wobbleton.Desktop.Rendering;

namespace Wobbleton.Tests.Desktop;

/// <summary>
/// A world scale for a machine with so many cores that the world keeps all its pixels, however much of the processor the tests
/// running beside take: the processor time a frame is judged by is the whole test run's.
/// </summary>
internal static class SteadyWorld
{
    public static WorldScale Scale => new(cores: 1024);
}
