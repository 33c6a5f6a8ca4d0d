namespace Wobbleton.Engine;

/// <summary>A pivot, in the model's own space, about which a piece of the model moves. A parent comes before its children.</summary>
public readonly record struct Joint(Xyz Pivot, int? Parent = null);

/// <summary>
/// A named shape, kept as the recipe that builds it. It stands on y = 0 and faces +Z.
/// The renderer runs the recipe when it first needs the model, as finely as its size on screen calls for,
/// so a recipe must build the same thing every time.
/// </summary>
public sealed class Model(string name, Action<MeshBuilder> recipe, params IReadOnlyList<Joint> joints)
{
    public const int MostJoints = 23;

    public string Name => name;

    /// <summary>A jointed model is still drawn in one piece.</summary>
    public IReadOnlyList<Joint> Joints { get; } = joints.Count <= MostJoints ? joints : throw new ArgumentException($"\"{name}\" has too many joints.");

    internal Action<MeshBuilder> Recipe => recipe;

    /// <summary>The same model, joints and all, never built finer than a tolerance.</summary>
    public Model Coarser(double tolerance) => new(name, m =>
    {
        using var rough = m.Coarser(tolerance);
        recipe(m);
    }, Joints);

    public override string ToString() => name;
}
