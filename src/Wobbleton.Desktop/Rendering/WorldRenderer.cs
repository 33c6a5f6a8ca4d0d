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

    /// <summary>Whether the next frames count how many times their pixels are shaded, into <see cref="DrawStats.Overdraw"/>.</summary>
    public bool CountsOverdraw { get; set; }

    /// <summary>Where the world was drawn in the last frame, if it was.</summary>
    public DrawnWorld? Drawn { get; private set; }

    /// <summary>Whether the world will cover all of the window that the overlay does not.</summary>
    public static bool FillsWindow(Scene scene) => scene.Camera is { FixedAspect: null };

    /// <summary>
    /// Draws the world, but for the models that lie wholly behind the <paramref name="covers"/>, given in layout units, in
    /// <paramref name="scale"/> of the window's pixels along each side. Tells the size it was drawn at, if there was one to draw.
    /// </summary>
    public (int Width, int Height)? Draw(RunningGame game, int width, int height, float scale, IReadOnlyList<Rect> covers)
    {
        var scene = game.Scene;
        Drawn = null;
        if (scene.Camera is not { } camera || Lighting.Of(scene) is not ({ } sun, { } sky))
            return null;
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

        // A sky of one colour, as a room has, costs less cleared than drawn.
        bool plainSky = sky.Horizon == sky.Zenith;
        target.Begin(worldWidth, worldHeight, plainSky ? sky.Horizon : null, withStencil: CountsOverdraw);
        gl.Viewport(pixels);
        coverMask.Draw(viewport, covers, game.Layout.Scale * scale);
        if (CountsOverdraw)
            overdraw.Begin();
        models.DrawSolid(shot, inView);
        flats.DrawPictures(shot, scene.All<PictureView>());
        if (!plainSky)
            flats.DrawSky(shot, lowest: camera.Lighting == null ? HorizonOf(camera, shot) : -1);

        // The dark where things meet matters most where no shadow falls; pools of lamplight stop a little nearer.
        models.DrawSheer(shot, inView, reach: camera.ShadowReach * (sky.IsNight ? 1.6f : 2));
        flats.DrawParticles(shot, camera, scene.All<Emitter>());
        if (CountsOverdraw)
            stats.Overdraw = overdraw.Finish(target.Frame, target.Size, pixels);
        Drawn = new(target.Samples, pixels, PixelsOf(viewport, game.Layout.Scale, height));
        return (worldWidth, worldHeight);
    }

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
