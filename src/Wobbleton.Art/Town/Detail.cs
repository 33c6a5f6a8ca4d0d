namespace Wobbleton.Art.Town;

/// <summary>How much of a model is worth drawing at the size it has on screen.</summary>
public static class Detail
{
    /// <summary>Whether knobs, petals and the bevels of trim would show.</summary>
    public static bool IsClose(this MeshBuilder m) => m.Tolerance < .012;

    /// <summary>Whether even trim and lettering would be lost.</summary>
    public static bool IsFar(this MeshBuilder m) => m.Tolerance > .04;

    /// <summary>A rounding that is paid for only up close.</summary>
    public static double Bevel(this MeshBuilder m, double radius) => m.IsClose() ? radius : 0;
}
