using System.Runtime.InteropServices;

namespace Wobbleton.Engine;

/// <summary>
/// What a model's recipe draws with. Shapes are placed by their centre unless they say otherwise, and turned in degrees.
/// A recipe never counts segments: curves are cut as finely as the tolerance asks, and specks smaller than it are left out.
/// </summary>
public sealed partial class MeshBuilder(Mesh mesh)
{
    public MeshBuilder()
        : this(new Mesh())
    {
    }
    private readonly List<int> sectionEnds = [];
    private State state;
    private bool drawsSmudges;

    /// <summary>How far a curve may stray, in the units of whatever is being drawn now. Lets a recipe skip detail when seen from afar.</summary>
    public float Tolerance => state.WorldTolerance / state.Scale;

    /// <summary>Runs a model's recipe. The mesh is reused by the next call.</summary>
    public Mesh Build(Model model, float tolerance, bool withSmudges = true)
    {
        drawsSmudges = withSmudges;
        mesh.Clear();
        sectionEnds.Clear();
        state = new(Matrix4x4.Identity, Matrix4x4.Identity, Scale: 1, tolerance);
        model.Recipe(this);

        // A recipe lays details over a base. Drawn last to first, the details spare the renderer the base's pixels.
        mesh.Solid.Reverse();
        if (sectionEnds.Count > 0 && sectionEnds[^1] != mesh.Solid.Count)
            EndSection();
        for (int i = sectionEnds.Count - 1; i >= 0; i--)
        {
            int start = mesh.Solid.Count - sectionEnds[i], end = mesh.Solid.Count - (i > 0 ? sectionEnds[i - 1] : 0);
            if (end > start)
                mesh.Sections.Add((start, end - start));
        }

        return mesh;
    }

    /// <summary>Closes a section of the mesh: what was drawn since the last one can be left out on its own when out of view.</summary>
    public void EndSection() => sectionEnds.Add(mesh.Solid.Count);

    /// <summary>Until disposed, draws moved, turned and scaled: <c>using (m.At((0, 1, 0))) ...</c></summary>
    public Scope At(Xyz at, Xyz turn = default, double size = 1) => Enter(at, turn, new Vector3((float)size));

    public Scope At(Pose pose, double size = 1) =>
        Enter(Matrix4x4.CreateScale((float)size) * Matrix4x4.CreateFromQuaternion(pose.Rotation) * Matrix4x4.CreateTranslation(pose.Position));

    /// <summary>Until disposed, draws stretched or squashed along each axis.</summary>
    public Scope Stretched(Xyz scale) => Enter(default, default, scale);

    /// <summary>Until disposed, draws no finer than a tolerance: for the pieces of a large model that are only ever seen from afar.</summary>
    public Scope Coarser(double tolerance) => Enter(state with { WorldTolerance = MathF.Max(state.WorldTolerance, (float)tolerance) });

    /// <summary>Until disposed, draws with a share of the tolerance: for what the eye is drawn to, such as a face.</summary>
    public Scope Finer(double share) => Enter(state with { WorldTolerance = state.WorldTolerance * (float)share });

    /// <summary>Until disposed, what is drawn moves with one of the model's joints. Positions stay in the model's space.</summary>
    public Scope Joint(int index) => Enter(state with { Joint = (byte)(index + 1) });

    /// <summary>Draws another model, at rest, as a piece of this one. A <paramref name="paint"/> replaces its repaintable colour.</summary>
    public void Place(Model model, Xyz at = default, double yaw = 0, double size = 1, Rgba? paint = null)
    {
        using (At(at, (0, yaw, 0), size))
        using (Enter(state with { FrozenJoint = state.FrozenJoint ?? state.Joint, Paint = paint ?? state.Paint }))
            model.Recipe(this);
    }

    /// <summary>Until disposed, faces that lie on the ground and look down are left out.</summary>
    internal Scope OnGround() => Enter(state with { IsOnGround = true });

    private Scope Enter(Xyz at, Xyz turn, Vector3 scale) =>
        Enter(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quat.FromEuler(turn)) * Matrix4x4.CreateTranslation(at));

    private Scope Enter(Matrix4x4 local)
    {
        var points = local * state.Points;
        Matrix4x4.Invert(points, out var inverse);
        float scale = MathF.Max(points.X.AsVector3().Length(), MathF.Max(points.Y.AsVector3().Length(), points.Z.AsVector3().Length()));
        return Enter(state with { Points = points, Normals = Matrix4x4.Transpose(inverse), Scale = scale });
    }

    private Scope Enter(State next)
    {
        var scope = new Scope(this, state);
        state = next;
        return scope;
    }

    private bool IsSpeck(double size) => size < Tolerance * 1.5;

    /// <summary>How many sides a circle of this radius gets. One that is more than a dot gets enough not to look like a diamond.</summary>
    private int Sides(double radius) => Math.Clamp(Curves.Pieces((float)radius, MathF.Tau, Tolerance), radius > Tolerance * 4 ? 7 : radius > Tolerance * 2.2 ? 6 : 4, 48);

    private int Add(Surface surface, Vector3 position, Vector3 normal)
    {
        bool repainted = surface.IsRepaintable && state.Paint != null;
        mesh.Vertices.Add(new(
            Vector3.Transform(position, state.Points), Curves.Unit(Vector3.TransformNormal(normal, state.Normals)),
            repainted ? state.Paint!.Value : surface.Colour, state.FrozenJoint ?? state.Joint,
            surface.Glow, surface.IsGlossy, surface.IsRepaintable && !repainted));
        return mesh.Vertices.Count - 1;
    }

    /// <summary>Winds the triangle to face the way its normals do, so that no shape has to mind its order or a mirror.</summary>
    private void Triangle(int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        ref Vertex first = ref vertices[a], second = ref vertices[b], third = ref vertices[c];
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        var outward = first.Normal + second.Normal + third.Normal;
        bool unseen = state.IsOnGround && outward.Y < -1 && first.Position.Y + second.Position.Y + third.Position.Y < .06f;
        if (unseen || face.LengthSquared() < 1e-15f)
            return;

        // The solid list is reversed once it is complete, so its triangles go in backwards.
        bool solid = (first.Colour.A & second.Colour.A & third.Colour.A) == 255;
        ReadOnlySpan<int> wound = Vector3.Dot(face, outward) >= 0 != solid ? [a, b, c] : [a, c, b];
        (solid ? mesh.Solid : mesh.Sheer).AddRange(wound);
    }

    /// <summary>Joins the vertices added last, taken as rows of equal length, into a sheet or a closed sleeve.</summary>
    private void Skin(int rows, int columns, bool closed)
    {
        int first = mesh.Vertices.Count - rows * columns;
        for (int row = 0; row + 1 < rows; row++)
        {
            for (int column = 0; column < (closed ? columns : columns - 1); column++)
            {
                int a = first + row * columns + column, b = first + row * columns + (column + 1) % columns;
                Triangle(a, b, b + columns);
                Triangle(a, b + columns, a + columns);
            }
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly State outer;

        internal Scope(MeshBuilder builder, State outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.state = outer;
    }

    internal readonly record struct State(
        Matrix4x4 Points, Matrix4x4 Normals, float Scale, float WorldTolerance,
        byte Joint = 0, byte? FrozenJoint = null, Rgba? Paint = null, bool IsOnGround = false);
}
