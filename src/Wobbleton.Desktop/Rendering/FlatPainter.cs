/*
 * Draws the sky as one triangle, and pictures and particles as quads built on the CPU in world
 * space. Pictures and particles share one quad batch, so each method flushes what it added under
 * its own shader before it returns. Particles take two steps: Collect fills a list that the
 * painter keeps, then DrawParticles draws whatever that list holds. Depth and culling state
 * changed along the way is set back to depth test Less, depth writes on and culling on.
 */
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Draws the unlit flat things of the world: the sky, hanging pictures and particles.</summary>
internal sealed class FlatPainter(GL gl, DrawStats stats, PictureTextures textures)
{
    private readonly Shader sky = new(gl, "sky.vert", "sky.frag");
    private readonly Shader sprite = new(gl, "quad.vert", "sprite.frag");
    private readonly Shader particle = new(gl, "quad.vert", "particle.frag");
    private readonly QuadBatch quads = new(gl, stats);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly List<Particle> particles = new(2048);

    public void DrawSky(in Shot shot, float lowest)
    {
        // Moving by the eye first makes the inverse lead from clip space to offsets from the eye,
        // so the camera's position drops out and directions remain.
        Matrix4x4.Invert(Matrix4x4.CreateTranslation(shot.Eye) * shot.ViewProjection, out var toWorld);
        sky.Use();
        sky.Set("toWorld", toWorld);
        sky.Set("lowest", lowest);
        sky.Set("horizon", shot.Sky.Horizon.ToVector());
        sky.Set("zenith", shot.Sky.Zenith.ToVector());
        gl.BindVertexArray(noVertices);
        // Lets the sky pass where its depth equals the stored one, which Less would reject.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthFunc(DepthFunction.Less);
        stats.Count(1);
    }

    public void DrawPictures(in Shot shot, IReadOnlyList<PictureView> views)
    {
        sprite.Use();
        sprite.Set("viewProjection", shot.ViewProjection);
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is not { IsActive: true, Picture: { } picture } view)
                continue;
            var crop = picture.MiddleFor(view.Size, view.Zoom);

            // Seen from the front, the object's +X is on the left.
            QuadCorner Corner(float u, float v) => new(
                Vector3.Transform(new Vector3(view.Size * new Vector2(.5f - u, .5f - v), 0), view.Node.World),
                new(crop.Min + crop.Size * new Vector2(u, v), 0), Rgba.White);

            // Each picture has its own texture, so its quad is flushed before the next one is
            // bound.
            textures.Bind(picture);
            quads.Add(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            quads.Flush();
        }
    }

    /// <summary>The particles of the emitters as they are in this frame, which <see cref="DrawParticles"/> draws.</summary>
    public List<Particle> Collect(IReadOnlyList<Emitter> emitters)
    {
        // The same list is returned each time, so the next call empties what an earlier caller
        // still holds.
        particles.Clear();
        for (int i = 0; i < emitters.Count; i++)
            if (emitters[i].IsActive)
                emitters[i].Collect(particles);
        return particles;
    }

    public void DrawParticles(in Shot shot, Camera camera)
    {
        var world = camera.Node.World;
        foreach (var seen in particles)
        {
            var (position, _, _, colour, shape) = seen;
            var (right, up) = Spans(seen, world);
            // At night only puffs and leaves take on the horizon's colour; their alpha is kept.
            var lit = shot.Sky.IsNight && shape is ParticleShape.Puff or ParticleShape.Leaf ? colour.Mix(shot.Sky.Horizon with { A = colour.A }, .4) : colour;
            QuadCorner Corner(float x, float y) => new(position + right * x + up * y, new(x, y, (int)shape), lit);
            quads.Add(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        }

        particle.Use();
        particle.Set("viewProjection", shot.ViewProjection);
        // Particles are still tested against depth but write none, so one quad's clear parts
        // cannot cut out another behind it.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        quads.Flush();
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
    }

    /// <summary>Half a particle's quad across and up, facing a camera placed so.</summary>
    public static (Vector3 Right, Vector3 Up) Spans(in Particle particle, in Matrix4x4 camera)
    {
        // Turns the camera's own axes by the angle: at 0, right is X and up is Y; at a quarter
        // turn, right is Y and up is -X, each times its radius.
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((camera.X * cos + camera.Y * sin).AsVector3() * particle.Radius.X, (camera.Y * cos - camera.X * sin).AsVector3() * particle.Radius.Y);
    }
}
