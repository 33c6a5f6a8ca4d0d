namespace Wobbleton.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Runs a loop's body twice: as written (side 1), and mirrored from right to left (side -1).</summary>
    public Repeats BothSides() => new(this, 2, Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1), from: 1, by: -2);

    /// <summary>Runs a loop's body several times, turned evenly about the Y axis.</summary>
    public Repeats Around(int count) => new(this, count, Matrix4x4.Identity, Matrix4x4.CreateRotationY(MathF.Tau / count));

    /// <summary>Runs a loop's body several times, moved along a row that is centred on the origin.</summary>
    public Repeats Row(int count, Xyz step) =>
        new(this, count, Matrix4x4.CreateTranslation(step * ((1 - count) / 2.0)), Matrix4x4.CreateTranslation(step));

    /// <summary>A loop that moves the builder on by one step for each pass. It allocates nothing, as meshes are also built during play.</summary>
    public struct Repeats(MeshBuilder builder, int count, Matrix4x4 first, Matrix4x4 step, int from = 0, int by = 1) : IDisposable
    {
        private readonly State outer = builder.state;
        private Matrix4x4 next = first;
        private int passes;

        public readonly int Current => from + by * (passes - 1);

        public readonly Repeats GetEnumerator() => this;

        public bool MoveNext()
        {
            builder.state = outer;
            if (passes++ >= count)
                return false;
            builder.Enter(next);
            next *= step;
            return true;
        }

        public readonly void Dispose() => builder.state = outer;
    }
}
