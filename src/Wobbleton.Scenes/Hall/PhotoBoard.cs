/*
 * Runs a visit to the board on a camera and a layer of controls of its own. Visit swaps the view
 * to them and plays the glide to bay 0. The back button plays the glide to the first station, and
 * the event at its end swaps the view back. In between, the frames' buttons lead the script
 * through posing at the studio's mirror.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Hall;
using Wobbleton.Scripts.Collections;

namespace Wobbleton.Scenes.Hall;

/// <summary>The two-frame board left of the first station. Its own camera takes over from the hall's for the visit.</summary>
internal sealed class PhotoBoard
{
    private const float GlideSeconds = .8f;

    private readonly Node camera, hallCamera;
    private readonly Widget controls, hallControls;
    private readonly Scrin script;

    public PhotoBoard(Scene scene, PhotoStudio studio, PhotoShutter shutter, Node hallCamera, Widget hallControls)
    {
        (this.hallCamera, this.hallControls) = (hallCamera, hallControls);
        camera = scene.World.AddCamera(hallCamera.Pose, HallScene.NewCamera()).Node.Hidden();
        controls = scene.Ui.AddLayer().Hidden();
        var bay = scene.World.Add(new Node { Pose = Pose.At(default, 180) });
        camera.KeepNearFloorInView(bay, [.. Gallery.Near, .. HallArt.BoardNear], widestBy: 20);
        Button back = Buttons.Next().Named("Back to the hall"), done = controls.Add(PhotoControls.Done());
        var title = controls.Add(PhotoControls.Title().Hidden());
        // AddFrame hangs pictures in the bay and puts buttons on controls, so both must exist
        // before this initializer runs.
        script = scene.Run(new Scrin
        {
            Shutter = shutter,
            Frames = [AddFrame(bay, photo: 1, "Left photo", side: -1), AddFrame(bay, photo: 2, "Right photo", side: 1)],
            Cam1 = camera,
            Cam2 = studio.WithMirror,
            But = done,
            Zerk = studio.Mirror,
            Panel = controls.AddLayer().With(
                Pill.Title("PHOTO BOARD"), new HintLine("Pose in the mirror for a frame. The left one also hangs at station 2, the right at 3."), back),
            Anim = camera.Attach(new ClipPlayer(
                Clip.Glide(ZalSlavi.FirstClip, GlideSeconds, camera, HallScene.ViewOf(0).Shifted((0, .3, 0))),
                Clip.Glide(Scrin.SecondClip, GlideSeconds, camera, HallScene.ViewOf(1)) with { Events = [(1, () => Swap(atBoard: false))] })),
        });
        foreach (var frame in script.Frames)
        {
            frame.Otkr.Does(() => script.Scrint(frame));
            // PhotoControls.Shutter makes a silent button, so the sound is set here; the wall
            // hands its shutter sound to its script instead.
            frame.Shutter.Does(() => script.Exemple(frame)).ClickSound = Sounds.Shutter;
        }

        controls.Attach(new Motion(_ => title.Shown = studio.Mirror.Shown));
        PhotoControls.DoneAfterThePhoto(controls, () => studio.Mirror.Shown && !done.Shown);
        done.Does(script.Zakr);
        // The controls go at once, but this camera stays shown until the glide ends and its event
        // calls Swap.
        back.Does(controls.Hide, script.CamAnim2).ClickSound = Sounds.Page;
    }

    public void Visit()
    {
        // Starting from the hall camera's pose hides the change of camera: the picture stays the
        // same, and the glide seems to be the hall camera's own.
        camera.Pose = hallCamera.Pose;
        Swap(atBoard: true);
        script.CamAnim();
    }

    private BoardFrame AddFrame(Node bay, int photo, string name, int side) => new(
        photo,
        bay.HangPhoto(HallArt.BoardFrameSpot(side)),
        controls.Add(PhotoControls.OpenBoard(side, name).At(Anchor.Bottom, side * 196, -26)),
        controls.Add(PhotoControls.Shutter()));

    /// <summary>
    /// Sets both pairs together, so that one camera is shown with its controls while the other pair
    /// is hidden.
    /// </summary>
    private void Swap(bool atBoard)
    {
        camera.Shown = controls.Shown = atBoard;
        hallCamera.Shown = hallControls.Shown = !atBoard;
    }
}
