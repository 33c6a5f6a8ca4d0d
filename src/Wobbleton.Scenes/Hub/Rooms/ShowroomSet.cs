namespace Wobbleton.Scenes.Hub;

/// <summary>The staging that the hub's showrooms share.</summary>
internal static class ShowroomSet
{
    /// <summary>The confetti cannons either side of the thing on display.</summary>
    public static readonly IReadOnlyList<CelebrationBurst> Cannons = CelebrationBurst.Pair(Effects.ConfettiCannon, (-1.2, .2, -.8), (1.2, .2, -.8));

    /// <summary>Adds a hidden room with a camera on its middle, which keeps what stands up to a height there, if any, clear of the controls.</summary>
    public static Node Add(HubScene hub, string name, double? displayed)
    {
        var room = hub.Scene.World.Add(new Node { Name = name }.Hidden());
        var camera = room.AddCamera(Pose.Looking((0, 2.2, -6.7), (0, 1.14, 0)), new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 13 });
        var frame = room.Attach(new FrameBetweenControls(camera) { Unscaled = true });
        if (displayed is { } height)
            frame.Keep(room, [((0, height, 0), (0, height, 0))]);
        return room;
    }

    /// <summary>Adds a room's walls and furniture, turned to face the camera.</summary>
    public static Node Furnish(this Node room, Model interior) => room.Add(new Node(interior) { Angles = (0, 180, 0), Shadow = Shadow.Still });

    /// <summary>Furnishes a showroom, or a part of it that is shown in turn with another, and keeps the things on its near floor in view.</summary>
    public static Node Furnish(this Node room, Model interior, IReadOnlyList<(Xyz, Xyz)> near, Node? part = null)
    {
        var furnishing = (part ?? room).Furnish(interior);
        room.Part<FrameBetweenControls>()!.Keep(furnishing, near);
        return furnishing;
    }

    /// <summary>Makes whatever stands on a node spring up each time another item is put on display.</summary>
    public static void PopsOnDisplay(this Node stand, ModelCarousel carousel)
    {
        void Squash(float by) => stand.Scale = (1 + .1 * by, 1 - .22 * by, 1 + .1 * by);
        var player = stand.Attach(new ClipPlayer(new Clip("Pop", .45f, t => Squash(Ease.Wobble(t)))));
        carousel.Displayed += _ => player.Play("Pop");
    }

    public static string Caption(IReadOnlyList<Node> models, int item) => $"{models[item].Name.ToUpperInvariant()}  {item + 1}/{models.Count}";

    public static Dialog NotEnough(string text, params IReadOnlyList<Widget> buttons)
    {
        var dialog = Dialog.Message("NOT ENOUGH YET", text, Red, buttons);
        dialog.Show();
        return dialog;
    }
}
