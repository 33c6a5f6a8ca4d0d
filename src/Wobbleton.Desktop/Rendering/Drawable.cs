namespace Wobbleton.Desktop.Rendering;

/// <summary>A shown model with the upright box that holds it in the world.</summary>
internal readonly record struct Drawable(Node Node, Vector3 Centre, Vector3 Half, float Scale)
{
    public bool IsJointed => Node.Joints.Count > 0;
    public bool IsScenery => Node.Shadow != Shadow.Moving && !IsJointed;

    /// <summary>Finds the shown models under a node. Those new to the cache are measured together, which is quicker for many.</summary>
    public static void Gather(Node root, MeshCache meshes, List<Drawable> into, List<Node> found)
    {
        found.Clear();
        Find(root, found);
        foreach (var node in found)
            meshes.WantBounds(node.Model!);
        meshes.Prepare();
        foreach (var node in found)
            into.Add(Of(node, meshes));
    }

    public float DistanceFrom(Vector3 point) => Vector3.Max(Vector3.Abs(point - Centre) - Half, default).Length();

    /// <summary>Whether any of the box can lie inside a view's sides and before its far end.</summary>
    public bool IsIn(in Matrix4x4 viewProjection) => IsIn(Centre, Half, viewProjection);

    /// <inheritdoc cref="IsIn(in Matrix4x4)"/>
    public static bool IsIn(Vector3 centre, Vector3 half, in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        foreach (var plane in (ReadOnlySpan<Vector4>)[columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y, columns.W - columns.Z])
            if (Vector4.Dot(plane, new(centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0)
                return false;
        return true;
    }

    /// <summary>A box that a jointed model's box at rest can turn and swing in, as its joints take it beyond the shape at rest.</summary>
    public static Vector3 WithRoomToSwing(Vector3 half) => new(half.Length() * 1.1f);

    /// <summary>The upright box that holds a box of a model's once the model is placed in the world.</summary>
    public static (Vector3 Centre, Vector3 Half) Placed(Vector3 centre, Vector3 half, in Matrix4x4 world)
    {
        Vector3 x = world.X.AsVector3(), y = world.Y.AsVector3(), z = world.Z.AsVector3();
        return (Vector3.Transform(centre, world), Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z);
    }

    /// <summary>Hands the shader the matrix of the node and of each joint. A hidden joint shrinks to nothing.</summary>
    public void Place(Shader shader)
    {
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[Node.Joints.Count + 1];
        matrices[0] = Node.World;
        for (int i = 0; i < Node.Joints.Count; i++)
            matrices[i + 1] = Node.Joints[i].IsActive || !Node.IsActive
                ? Matrix4x4.CreateTranslation(-Node.Model!.Joints[i].Pivot.Value) * Node.Joints[i].World
                : Matrix4x4.CreateScale(0);
        shader.Set("joints", matrices);
    }

    /// <summary>Adds the nodes with a model that are shown, from the given one down.</summary>
    internal static void Find(Node node, List<Node> found)
    {
        if (!node.Shown)
            return;
        if (node.Model != null)
            found.Add(node);
        foreach (var child in node.Children)
            Find((Node)child, found);
    }

    private static Drawable Of(Node node, MeshCache meshes)
    {
        var (centre, half) = meshes.BoundsOf(node.Model!);
        if (node.Joints.Count > 0)
            half = WithRoomToSwing(half);
        var world = node.World;
        var placed = Placed(centre, half, world);
        return new(node, placed.Centre, placed.Half, MathF.Max(world.X.AsVector3().Length(), MathF.Max(world.Y.AsVector3().Length(), world.Z.AsVector3().Length())));
    }
}
