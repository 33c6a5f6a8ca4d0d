using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>
/// The sun's view of what lies ahead of the camera. The still things' depth is kept until the camera has moved on;
/// each frame the moving things are wiped off a copy of it and drawn anew.
/// </summary>
/// <remarks>
/// There are two such copies, drawn in turn, and the world is lit by the one drawn a frame before whenever it shows the
/// same still things from the same place. A software renderer then fills in this frame's copy while it takes the world's
/// triangles, where otherwise it would finish the copy before taking a single one. A moving shadow trails by a frame.
/// </remarks>
internal sealed class ShadowMap
{
    private const float Depth = 70;

    /// <summary>The map moves in jumps of this share of its width, each a whole number of texels so that edges do not crawl.</summary>
    private const float Jump = 1f / 8;

    /// <summary>Texels along each side.</summary>
    private readonly int size;

    private readonly GL gl;
    private readonly MeshCache meshes;
    private readonly DrawStats stats;
    private readonly Shader rigid, jointed;
    private readonly Shader restore;
    private readonly uint noVertices, depthAsIs;
    private readonly (uint Frame, uint Texture) kept;
    private readonly Copy[] copies;
    private int turn;

    private Matrix4x4 viewProjection;
    private Vector3 centre;
    private int keptSignature;

    public ShadowMap(GL gl, MeshCache meshes, DrawStats stats, int size = 2048)
    {
        (this.gl, this.meshes, this.stats, this.size) = (gl, meshes, stats, size);
        rigid = new(gl, "depth.vert", "depth.frag", "JOINTS 1");
        jointed = new(gl, "depth.vert", "depth.frag", $"JOINTS {Model.MostJoints + 1}");
        restore = new(gl, "whole.vert", "restore.frag");
        noVertices = gl.GenVertexArray();
        depthAsIs = gl.GenSampler();
        gl.SamplerParameter(depthAsIs, SamplerParameterI.CompareMode, (int)GLEnum.None);

        // A sampler's own filter reads mipmaps, which the maps have not; without them the maps would read as empty.
        gl.SamplerParameter(depthAsIs, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(depthAsIs, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        kept = NewTarget();
        copies = [new(NewTarget()), new(NewTarget())];

        // Until the first draw, as for the shader warm-up, the world samples a real depth map, as it always will.
        Texture = copies[0].Target.Texture;
    }

    /// <summary>The map to light the world with.</summary>
    public uint Texture { get; private set; }
    public float TexelSize { get; private set; }

    /// <summary>Whether the last draw drew the still things' shadows anew, which changes them wherever they fall.</summary>
    public bool Redrew { get; private set; }

    /// <summary>A texel's side where the map runs from 0 to 1.</summary>
    public float TexelOnMap => 1f / size;

    public Matrix4x4 ToMap => viewProjection * Matrix4x4.CreateScale(.5f) * Matrix4x4.CreateTranslation(.5f, .5f, .5f);

    /// <summary>As <see cref="ToMap"/>, but half a texel short along both sides: where the world's filtered look-ups start.</summary>
    public Matrix4x4 ToFilteredMap => ToMap * Matrix4x4.CreateTranslation(-.5f / size, -.5f / size, 0);

    private PixelRect Whole => new(0, 0, size, size);

    public void Draw(Camera camera, Sun sun, List<Drawable> drawables)
    {
        Aim(camera, sun);
        gl.Viewport(Whole);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);
        int signature = Signature(drawables);
        Redrew = signature != keptSignature;
        if (Redrew)
        {
            keptSignature = signature;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, kept.Frame);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Cast(drawables, Shadow.Still);
            foreach (var copy in copies)
            {
                copy.Stale.Clear();
                copy.Stale.Add(Whole);
            }
        }

        var (drawn, before) = (copies[turn], copies[turn ^= 1]);
        Restore(drawn);
        Cast(drawables, Shadow.Moving, drawn.Stale);
        gl.Disable(EnableCap.PolygonOffsetFill);
        drawn.Signature = signature;
        Texture = (before.Signature == signature ? before : drawn).Target.Texture;
    }

    private void Aim(Camera camera, Sun sun)
    {
        float width = camera.ShadowReach * 1.5f, jump = width * Jump;
        var view = Matrix4x4.CreateLookToLeftHanded(default, -Vector3.Normalize(sun.Toward), Vector3.UnitY);
        var ahead = camera.Node.WorldPosition + camera.Node.Forward * camera.ShadowReach * .55f;
        var wanted = Vector3.Transform(ahead with { Y = MathF.Max(ahead.Y, 0) }, view);

        // Waiting until it is well off centre keeps a swaying camera from flipping between two maps.
        if (Vector3.Distance(wanted, centre) > jump || TexelSize != width / size)
            centre = Vector3.Round(wanted / jump) * jump;
        TexelSize = width / size;
        viewProjection = view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / Depth);
    }

    private int Signature(List<Drawable> drawables)
    {
        var hash = new HashCode();
        hash.Add(viewProjection);
        foreach (var drawable in drawables)
            if (drawable.Node.Shadow == Shadow.Still && drawable.IsIn(viewProjection))
                hash.Add(HashCode.Combine(drawable.Node, drawable.Node.World));
        return hash.ToHashCode();
    }

    /// <summary>Draws the casters of one kind, and adds where the moving ones fall to <paramref name="moved"/>.</summary>
    private void Cast(List<Drawable> drawables, Shadow kind, List<PixelRect>? moved = null)
    {
        foreach (var drawable in drawables)
            if (Casts(drawable, kind))
                meshes.WantMesh(drawable.Node.Model!, ToleranceFor(drawable));
        meshes.Prepare();
        Cast(drawables, kind, rigid, moved);
        Cast(drawables, kind, jointed, moved);
    }

    /// <summary>
    /// Draws the kept map over where a copy differs from it, and leaves the copy bound. A copy of memory would have a software
    /// renderer first finish every job that still reads either map; a draw takes its turn behind them.
    /// </summary>
    private void Restore(Copy copy)
    {
        PixelRect.JoinWhereNoLarger(copy.Stale);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, copy.Target.Frame);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Always);
        restore.Use();
        gl.BindTexture(TextureTarget.Texture2D, kept.Texture);
        gl.BindSampler(0, depthAsIs);
        gl.BindVertexArray(noVertices);
        foreach (var patch in copy.Stale)
        {
            gl.Viewport(patch);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            stats.Count(1);
        }

        gl.BindSampler(0, 0);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.Viewport(Whole);
        copy.Stale.Clear();
    }

    /// <summary>Takes up the program only for a caster, so that a shader warm-up can compile each of the map's programs apart.</summary>
    private void Cast(List<Drawable> drawables, Shadow kind, Shader shader, List<PixelRect>? moved)
    {
        var toMap = ToMap;
        bool inUse = false;
        foreach (var drawable in drawables)
        {
            if (drawable.IsJointed != (shader == jointed) || !Casts(drawable, kind))
                continue;
            if (!inUse)
            {
                shader.Use();
                shader.Set("viewProjection", viewProjection);
                inUse = true;
            }

            var mesh = meshes.MeshOf(drawable.Node.Model!, ToleranceFor(drawable));
            if (moved != null && mesh.SolidBox is { } box)
                moved.Add(PatchOf(drawable, box, toMap));
            drawable.Place(shader);
            mesh.Draw(stats);
        }
    }

    private bool Casts(Drawable drawable, Shadow kind) => drawable.Node.Shadow == kind && drawable.IsIn(viewProjection);

    /// <summary>Still shadows are drawn once, and so a little finer.</summary>
    private float ToleranceFor(Drawable drawable) => TexelSize * (drawable.Node.Shadow == Shadow.Still ? 1.5f : 2.2f) / drawable.Scale;

    /// <summary>
    /// The texels that a drawable's opaque triangles may cover as the sun sees them, with a margin for the filtering. A car's
    /// pool of lamplight casts no shadow, and would otherwise have the map restored over many times the car's own patch.
    /// </summary>
    private PixelRect PatchOf(Drawable drawable, (Vector3 Centre, Vector3 Half) box, in Matrix4x4 toMap)
    {
        var (centre, half) = Drawable.Placed(box.Centre, drawable.IsJointed ? Drawable.WithRoomToSwing(box.Half) : box.Half, drawable.Node.World);
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            var texel = Vector3.Transform(centre + half * side, toMap).AsVector2() * size;
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        (min, max) = (Vector2.Clamp(min - new Vector2(2), default, new(size)), Vector2.Clamp(max + new Vector2(3), default, new(size)));
        return new((int)min.X, (int)min.Y, (int)max.X - (int)min.X, (int)max.Y - (int)min.Y);
    }

    private (uint, uint) NewTarget()
    {
        uint texture = gl.NewTexture(size, size, InternalFormat.DepthComponent16), frame = gl.GenFramebuffer();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (frame, texture);
    }

    /// <summary>A copy of the kept map with the moving things drawn on it, and the still things' signature when it was drawn.</summary>
    private sealed class Copy((uint Frame, uint Texture) target)
    {
        public (uint Frame, uint Texture) Target => target;

        /// <summary>Where it differs from the kept map.</summary>
        public List<PixelRect> Stale { get; } = [];

        public int? Signature { get; set; }
    }
}
