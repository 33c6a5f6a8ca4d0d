using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Wobbleton.Desktop.Rendering;

/// <summary>Draws a scene's 3D world into the window, in fewer pixels than the window's if it is told to, and enlarged.</summary>
internal sealed class WorldRenderer(GL gl, DrawStats stats, MeshCache meshes, ModelPainter models, PictureTextures textures)
{
    /// <summary>How many pixels a curve may stray from the true one, at most. The eye follows what moves.</summary>
    private const float MoverTolerance = 1.65f, SceneryTolerance = 2;

    /// <summary>The radius on screen from which a moving model counts as close, and that from which a model is rather the surroundings.</summary>
    private const float ClosePixels = 150, BackdropPixels = 1200;

    /// <summary>Beyond this share of the picture changed, drawing it whole costs less than drawing the changes one by one.</summary>
    private const float WorthKeeping = .9f;

    /// <summary>
    /// How many more draws the patches may take, all told, than the whole picture does, or how many in all, if that is more. Each
    /// draw costs the driver a little, and the frame has a budget of them, the shadows' and the interface's among them.
    /// </summary>
    private const int SpareDraws = 20, MostDraws = 100;

    /// <summary>Beyond this height a window gets more pixels but no more triangles.</summary>
    private const int FinestHeight = 1080;

    private readonly ShadowMap shadows = new(gl, meshes, stats);
    private readonly SmoothTarget target = new(gl, stats);
    private readonly FlatPainter flats = new(gl, stats, textures);
    private readonly CoverMask coverMask = new(gl, stats);
    private readonly OverdrawCounter overdraw = new(gl);
    private readonly List<Node> withModels = [];
    private readonly List<Drawable> shown = [];
    private readonly List<Sighting> inView = [];
    private readonly List<float> tolerances = [];
    private readonly List<Sighting> inPatch = [];
    private readonly List<PixelRect> hidden = [], covered = [];
    private readonly ChangedArea changes = new();
    private readonly KeptPicture kept = new();

    /// <summary>Whether the next frames count how many times their pixels are shaded, into <see cref="DrawStats.Overdraw"/>.</summary>
    public bool CountsOverdraw { get; set; }

    /// <summary>Whether a frame that sees the world as the last one did keeps its picture, and draws again only what changed.</summary>
    public bool KeepsStillPicture { get; set; } = true;

    /// <summary>Where the world was drawn in the last frame, if it was.</summary>
    public DrawnWorld? Drawn { get; private set; }

    /// <summary>The parts of the target that the last frame drew again over the one before, or none if it drew the world whole.</summary>
    public IReadOnlyList<PixelRect>? Redrawn { get; private set; }

    /// <summary>Whether the world will cover all of the window that the overlay does not.</summary>
    public static bool FillsWindow(Scene scene) => scene.Camera is { FixedAspect: null };

    /// <summary>
    /// Draws the world, but for the models that lie wholly behind the <paramref name="covers"/>, given in layout units, in
    /// <paramref name="scale"/> of the window's pixels along each side. Tells the size it was drawn at, if there was one to draw.
    /// Where nothing changed since the last frame, taken from the same place in the same light, the picture is kept.
    /// </summary>
    public (int Width, int Height)? Draw(RunningGame game, int width, int height, float scale, IReadOnlyList<Rect> covers)
    {
        var scene = game.Scene;
        Drawn = null;
        if (scene.Camera is not { } camera || Lighting.Of(scene) is not ({ } sun, { } sky))
        {
            kept.Forget();
            return null;
        }

        var viewport = camera.Viewport(game.Layout.SceneArea);
        var projection = camera.Projection(viewport);
        var (worldWidth, worldHeight) = SizeFor(width, height, scale);
        var pixels = PixelsOf(viewport, game.Layout.Scale * scale, worldHeight);
        var shot = new Shot(camera.Node.WorldPosition, camera.View * projection, sun, sky, shadows);
        Choose(scene, camera, shot, pixelsPerUnit: Math.Min(pixels.Height, FinestHeight) * projection.M22 / 2, new(viewport, covers));
        stats.DrawingBegan = Stopwatch.GetTimestamp();

        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        shadows.Draw(camera, sun, shown);
        var particles = flats.Collect(scene.All<Emitter>());
        bool plainSky = sky.Horizon == sky.Zenith;
        var frame = new Setting(scene, shot.ViewProjection, pixels, (worldWidth, worldHeight), sun, sky, game.Layout.Scale * scale);
        bool keeps = kept.Keeps(frame, covers, !KeepsStillPicture || CountsOverdraw || shadows.Redrew || target.Changes(worldWidth, worldHeight, withStencil: false));
        hidden.Clear();
        for (int i = 0; i < covers.Count; i++)
            if (PixelsOf(covers[i].Grown(-(CoverMask.EdgePixels + 1) / (game.Layout.Scale * scale)), game.Layout.Scale * scale, worldHeight) is { Width: > 0, Height: > 0 } inside)
                hidden.Add(inside);
        float share = Track(shot, camera.Node.World, pixels, sun, scene.All<PictureView>(), particles, measures: keeps);
        bool patched = keeps && share < WorthKeeping && FewEnoughDraws(SheerReach(camera, sky));
        stats.WorldDrawn = patched ? share : 1;
        Redrawn = patched ? changes.Patches : null;
        if (patched)
        {
            target.Bind();
            gl.Enable(EnableCap.ScissorTest);
            foreach (var patch in changes.Patches)
            {
                gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
                target.Clear(plainSky ? sky.Horizon : null);
                inPatch.Clear();
                for (int i = 0; i < inView.Count; i++)
                    if (ChangedArea.Meet(patch, covered[i]))
                        inPatch.Add(inView[i]);
                gl.Viewport(pixels);
                coverMask.Draw(viewport, covers, game.Layout.Scale * scale, CoverMask.Within(pixels, patch));
                coverMask.Fence(pixels, patch);
                DrawPicture(scene, camera, shot, inPatch, drawsSky: !plainSky);
            }

            gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            // A sky of one colour, as a room has, costs less cleared than drawn.
            target.Begin(worldWidth, worldHeight, plainSky ? sky.Horizon : null, withStencil: CountsOverdraw);
            gl.Viewport(pixels);
            coverMask.Draw(viewport, covers, game.Layout.Scale * scale);
            if (CountsOverdraw)
                overdraw.Begin();
            DrawPicture(scene, camera, shot, inView, drawsSky: !plainSky);
            if (CountsOverdraw)
                stats.Overdraw = overdraw.Finish(target.Frame, target.Size, pixels);
        }

        Drawn = new(target.Samples, pixels, PixelsOf(viewport, game.Layout.Scale, height));
        return (worldWidth, worldHeight);
    }

    /// <summary>Draws the world's models, pictures, sky and particles into the bound target, over the depth of the covers.</summary>
    private void DrawPicture(Scene scene, Camera camera, in Shot shot, List<Sighting> sightings, bool drawsSky)
    {
        var sky = shot.Sky;
        models.DrawSolid(shot, sightings);
        flats.DrawPictures(shot, scene.All<PictureView>());
        if (drawsSky)
            flats.DrawSky(shot, lowest: camera.Lighting == null ? HorizonOf(camera, shot) : -1);

        models.DrawSheer(shot, sightings, reach: SheerReach(camera, sky));
        flats.DrawParticles(shot, camera);
    }

    /// <summary>Notes what the world shows in this frame, and tells the share of the picture that may differ from the last frame's.</summary>
    private float Track(in Shot shot, in Matrix4x4 camera, PixelRect pixels, Sun sun, IReadOnlyList<PictureView> pictures, List<Particle> particles, bool measures)
    {
        changes.Begin(shot.ViewProjection, pixels, sun.Toward, measures);
        foreach (var drawable in shown)
        {
            var node = drawable.Node;
            int looks = node.Material.GetHashCode();
            bool casts = node.Shadow != Shadow.None;
            if (node.Joints.Count == 0)
            {
                changes.Note(node, node.World, looks, drawable.Centre, drawable.Half, casts);
                continue;
            }

            // A jointed model is told piece by piece, so that only the pieces that move are drawn again.
            var pieces = meshes.PiecesOf(node.Model!);
            for (int i = 0; i < pieces.Count; i++)
            {
                if (pieces[i] is not var (centre, half) || i > 0 && !node.Joints[i - 1].IsActive)
                    continue;
                var placed = i == 0 ? node.World : Matrix4x4.CreateTranslation(-node.Model!.Joints[i - 1].Pivot.Value) * node.Joints[i - 1].World;
                var box = Drawable.Placed(centre, half, placed);
                changes.Note(i == 0 ? node : node.Joints[i - 1], placed, looks, box.Centre, box.Half, casts);
            }
        }

        for (int i = 0; i < pictures.Count; i++)
        {
            if (pictures[i] is not { IsActive: true, Picture: { } picture } view)
                continue;
            var (centre, half) = Drawable.Placed(default, new(view.Size.Value / 2, 0), view.Node.World);
            changes.Note(view, view.Node.World, HashCode.Combine(picture, picture.Version, view.Zoom), centre, half, casts: false);
        }

        foreach (var particle in particles)
        {
            var (right, up) = FlatPainter.Spans(particle, camera);
            changes.NoteFleeting(particle.Position, Vector3.Abs(right) + Vector3.Abs(up));
        }
        return changes.Finish(hidden);
    }

    /// <summary>
    /// Joins patches while drawing each of them would take too many more draws than drawing the picture once, as a model that several
    /// patches meet is drawn in each, and each patch fences itself in. Tells whether the patches are still worth drawing.
    /// </summary>
    private bool FewEnoughDraws(float sheerReach)
    {
        covered.Clear();
        int whole = 0;
        foreach (var seen in inView)
        {
            covered.Add(changes.Covered(seen.Drawable.Centre, seen.Drawable.Half));
            whole += DrawsOf(seen, sheerReach);
        }

        while (true)
        {
            int draws = 0;
            foreach (var patch in changes.Patches)
            {
                draws += CoverMask.FenceDraws;
                for (int i = 0; i < inView.Count; i++)
                    draws += ChangedArea.Meet(patch, covered[i]) ? DrawsOf(inView[i], sheerReach) : 0;
            }

            if (draws <= Math.Max(whole + SpareDraws, MostDraws))
                return changes.Share < WorthKeeping;
            if (changes.Patches.Count == 1)
                return false;
            changes.JoinTwo();
        }
    }

    /// <summary>How many draws a model takes: its solid triangles, and its see-through ones if it is near enough for them.</summary>
    private static int DrawsOf(in Sighting seen, float sheerReach) => seen.Mesh.HasSheer && seen.Distance < sheerReach ? 2 : 1;

    /// <summary>How far see-through triangles are drawn. The dark where things meet matters most where no shadow falls; pools of lamplight stop a little nearer.</summary>
    private static float SheerReach(Camera camera, Sky sky) => camera.ShadowReach * (sky.IsNight ? 1.6f : 2);

    /// <summary>Whether drawing the world at this size makes its target anew.</summary>
    public bool RemakesTarget(int width, int height, float scale)
    {
        var (worldWidth, worldHeight) = SizeFor(width, height, scale);
        return target.Changes(worldWidth, worldHeight, CountsOverdraw);
    }

    private static (int Width, int Height) SizeFor(int width, int height, float scale) =>
        ((int)MathF.Ceiling(width * scale), (int)MathF.Ceiling(height * scale));

    /// <summary>The whole pixels of an area given in layout units, in a framebuffer of this height, whose rows run upward.</summary>
    private static PixelRect PixelsOf(Rect area, float pixelsPerUnit, int height)
    {
        Vector2 min = Vector2.Round(area.Min * pixelsPerUnit), max = Vector2.Round(area.Max * pixelsPerUnit);
        return new((int)min.X, height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Picks the models in view, each as fine as its distance calls for. <paramref name="pixelsPerUnit"/> is at distance 1.</summary>
    private void Choose(Scene scene, Camera camera, in Shot shot, float pixelsPerUnit, Hiding hiding)
    {
        shown.Clear();
        inView.Clear();
        tolerances.Clear();
        meshes.TakeMeasuredAhead();
        Drawable.Gather(scene.World, meshes, shown, withModels);
        foreach (var drawable in shown)
        {
            float nearest = drawable.DistanceFrom(shot.Eye);
            if (nearest > camera.SceneryReach && drawable.Node.Shadow != Shadow.None || !drawable.IsIn(shot.ViewProjection)
                || hiding.Hides(drawable.Centre, drawable.Half, shot.ViewProjection))
                continue;

            // A large chunk's nearest corner is seldom in the picture, so it alone does not decide.
            float distance = float.Lerp(nearest, Vector3.Distance(shot.Eye, drawable.Centre), .6f);
            float pixel = distance / pixelsPerUnit;
            float tolerance = (drawable.IsScenery ? SceneryTolerance : MoverTolerance) * pixel / drawable.Scale;
            meshes.WantMesh(drawable.Node.Model!, tolerance);
            tolerances.Add(tolerance);
            inView.Add(new(drawable, null!, distance, ShadingOf(drawable, drawable.Half.Length() / pixel, nearest > camera.ShadowReach * 1.25f)));
        }

        meshes.Prepare();
        for (int i = 0; i < inView.Count; i++)
        {
            var mesh = meshes.MeshOf(inView[i].Drawable.Node.Model!, tolerances[i]);
            inView[i] = inView[i] with { Mesh = mesh, Shown = mesh.SectionsIn(inView[i].Drawable.Node.World, shot.ViewProjection) };
        }

        // Sections hold only the opaque triangles, so what is see-through is kept whatever the sections say.
        inView.RemoveAll(static seen => seen.Shown == 0 && !seen.Mesh.HasSheer);
        inView.Sort(static (a, b) => a.Shading != b.Shading ? a.Shading - b.Shading : a.Distance.CompareTo(b.Distance));
    }

    /// <summary>A little below the horizon, from -1 at the picture's bottom to 1 at its top. Out of doors the ground covers all under it.</summary>
    private static float HorizonOf(Camera camera, in Shot shot)
    {
        var clip = Vector4.Transform(shot.Eye + Curves.Unit(camera.Node.Forward with { Y = 0 }) - new Vector3(0, .08f, 0), shot.ViewProjection);
        return Math.Clamp(clip.Y / clip.W, -1, 1);
    }

    private static Shading ShadingOf(Drawable drawable, float radiusInPixels, bool beyondShadows) => drawable.Node.Shadow switch
    {
        _ when !drawable.IsScenery && radiusInPixels is > ClosePixels and < BackdropPixels => Shading.Close,
        _ when drawable.IsJointed => Shading.Jointed,
        _ when beyondShadows => Shading.Distant,
        Shadow.None when radiusInPixels > BackdropPixels => Shading.Backdrop,
        _ => Shading.Rigid,
    };
}
