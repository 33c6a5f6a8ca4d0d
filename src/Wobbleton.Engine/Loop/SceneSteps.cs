namespace Wobbleton.Engine;

/// <summary>The steps that a scene goes through in a frame, between the input and the drawing.</summary>
internal static class SceneSteps
{
    public static void Update(this Scene scene, int fixedSteps)
    {
        var clock = scene.Game.Clock;
        scene.Wake();
        for (int step = 0; step < fixedSteps; step++)
            scene.ForLiveScripts(static script => script.OnFixedStep());
        scene.Scheduler.Advance(clock);
        scene.ForLiveScripts(static script => script.OnFrame());
        scene.Routines.Advance(clock);
        scene.Wake();

        // Paths and bodies go first, so that a camera or a rider animated afterwards sees where they are now.
        scene.ForActive<PathMover>(static (mover, clock) => mover.Advance(clock.FrameDelta));
        scene.ForActive<Body>(static (body, clock) => body.Advance(clock.FrameDelta));
        scene.ForActive<Animation>(static (animation, clock) => animation.Advance(clock));
        scene.Contacts.Report(scene.All<Collider>());
        scene.Wake();
    }

    /// <summary>Creates every script that has come into view, and then begins them all.</summary>
    public static void Wake(this Scene scene)
    {
        while (scene.HasSleepers)
        {
            scene.HasSleepers = false;
            scene.ForActive<SceneScript>(static (script, _) =>
            {
                if (script.Created)
                    return;
                script.Created = true;
                script.OnCreate();
            });
            scene.ForActive<SceneScript>(static (script, _) =>
            {
                if (!script.Created || script.Begun)
                    return;
                script.Begun = true;
                script.OnBegin();
            });
        }
    }

    public static void ForLiveScripts(this Scene scene, Action<SceneScript> hook)
    {
        var scripts = scene.All<SceneScript>();
        for (int i = 0; i < scripts.Count; i++)
            if (scripts[i].IsLive)
                hook(scripts[i]);
    }

    private static void ForActive<T>(this Scene scene, Action<T, Clock> step) where T : Component
    {
        var all = scene.All<T>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActive)
                step(all[i], scene.Game.Clock);
    }
}
