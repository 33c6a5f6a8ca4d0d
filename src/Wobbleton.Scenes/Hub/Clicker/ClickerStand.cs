using Wobbleton.Art.Audio;
using Wobbleton.Art.Clicker;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The clicker's booth: the big button, the score board, and the workers that gather as they are hired.</summary>
internal sealed class ClickerStand
{
    private static readonly Xyz[] MouseSpots = [(1.55, 0, 1), (2.4, 0, 1.1), (-1.5, 0, 1), (3.25, 0, .95), (-2.4, 0, 1.1)];
    private static readonly Xyz[] RobotSpots = [(2.6, 0, -.7), (3.5, 0, -.8), (4.4, 0, -.7), (-2.7, 0, -.7), (-3.6, 0, -.8)];

    private static readonly Climb Leaning = new(Up: 0, Ahead: 0, Tip: .1f);

    private readonly Scene scene;
    private readonly Node room, arcade;
    private readonly Widget panel;
    private readonly ClickerShop shop = new();
    private readonly Game1 script;

    private ClickerStand(HubScene hub)
    {
        (scene, room) = (hub.Scene, hub.Scene.World.Add(new Node { Name = "Clicker stand" }.Hidden()));
        // A tall window keeps only the booth's width in view, rather than widening the lens over a bare wall and floor, and sees it
        // tipped a little down, over the floor before the rug.
        var stand = room.Add(new Node { Name = "Camera stand", Pose = Pose.Looking((0, 2.5, -7.2), (0, 1.62, 0)) });
        var camera = stand.AddCamera(default, new() { Lens = 38, Lighting = Lights.Room, ShadowReach = 13, KeptWidth = .6f });
        camera.Node.Attach(new MakeRoom(camera, shop.Card) { Sideways = true, Unscaled = true });
        arcade = room.Furnish(ClickerArt.Arcade);
        var (nearFloor, mirrored) = NearFloor();
        camera.Node.Attach(new ClimbInTallWindow(camera, () => Leaning) { TallOnly = nearFloor, Mirrored = mirrored, Unscaled = true });
        var score = new UiLabel { Name = "Score", Text = "0$", Style = new(50, Yellow), Size = (300, 66), Follows = Mark(ClickerArt.Board) };
        panel = hub.Panels.AddLayer("Clicker panel").Hidden()
            .With(Pill.Title("CLICKER", 220), new HintLine("Tap the big red button, then go shopping."), score);
        script = scene.Run(new Game1
        {
            ScoreText = score,
            ShopItems = shop.Items,
            ShopItemsText = shop.Prices,
            ShopBttns = shop.Buttons,
            ShopPan = shop.Card,
        });
    }

    public static void Add(HubScene hub)
    {
        var stand = new ClickerStand(hub);
        stand.AddBigButton();
        stand.AddShop();
        stand.AddWorkers(ClickerShop.Mice, MouseSpots, size: .7);
        stand.AddWorkers(ClickerShop.Robots, RobotSpots, size: .9);

        var menu = hub.Menu.Page1.PanelMenu;
        void Show(bool open) => (stand.room.Shown, stand.panel.Shown, hub.Square.Root.Shown, menu.Shown) = (open, open, !open, !open);
        stand.panel.Add(Buttons.Close().Does(() => Show(false)));
        menu.Add(new Button(Orange, (200, Buttons.Height), "¤ CLICKER", Icons.Hand).At(Anchor.Bottom, 276, -28).Does(() => Show(true)));
    }

    /// <summary>The floor before the rug, which only a tall window sees, each thing with a box round it. A rope's box takes in the post
    /// that it hangs from, so that it never stands where that post is left out; the posts and ropes either side of the way in stand
    /// in pairs, so that the way in never looks lopsided.</summary>
    private (List<(Node, (Xyz, Xyz))> Near, List<(Node, Node)> Mirrored) NearFloor()
    {
        List<(Node, (Xyz, Xyz))> near = [.. ClickerArt.PaintedStars.Select(star => (room.Furnish(star).Hidden(), PictureEdges.Box(star)))];
        List<Node> posts = [], ropes = [];
        foreach (var (post, rope) in ClickerArt.QueuePosts.Zip(ClickerArt.QueueRopes))
        {
            posts.Add(room.Furnish(post).Hidden());
            ropes.Add(room.Furnish(rope).Hidden());
            near.AddRange([(posts[^1], PictureEdges.Box(post)), (ropes[^1], PictureEdges.Box(post, rope))]);
        }

        return (near, [(posts[0], posts[1]), (ropes[0], ropes[1])]);
    }

    private Node Mark(Xyz at) => arcade.Add(new Node { Position = at });

    private void AddBigButton()
    {
        var cap = arcade.Add(new Node(ClickerArt.Button) { Position = ClickerArt.Socket.At, Angles = ClickerArt.Socket.Angles });
        var gain = Labels.Floating("", (260, 60), 44, Yellow);
        gain.Opacity = 0;
        var press = cap.Attach(new ClipPlayer(new Clip("Press", .55f, t =>
        {
            float sunk = Ease.Wobble(t * 1.5f);
            cap.Scale = (1 + .05 * sunk, 1 - .6 * sunk, 1 + .05 * sunk);
            (gain.Nudge, gain.Opacity) = ((150, -40 - 50 * Ease.Out(t)), 1 - Ease.Between(t, .6f, 1));
        })));
        var button = new UiButton { Name = "Big button", Size = (300, 270), ActsOnPress = true, ClickSound = Sounds.Coin, Follows = cap, SizedByWorld = true };
        panel.Add(button.With(gain)).Does(script.OnClick, () =>
        {
            gain.Text = $"+{script.ScoreIncrease}$";
            press.Play("Press");
            ClickerArt.Cash.Spawn(scene, cap.WorldPosition + new Vector3(0, .4f, -.3f));
        });
    }

    private void AddShop()
    {
        UiLabel perTap = Labels.Bold("", (240, 32), 22).At(Anchor.Centre, 0, -16), perSecond = Labels.Bold("", (240, 32), 22).At(Anchor.Centre, 0, 16);
        panel.With(
            new Plate { Size = (270, 88) }.At(Anchor.TopLeft, 22, 92).NarrowAt(Anchor.TopLeft, 22, 200).TallAt(Anchor.BottomLeft, 22, -22, above: ScreenLayout.SquareHeight)
                .With(perTap, perSecond),
            Buttons.Main("SHOP", width: 220).At(Anchor.Bottom, 0, -22).Does(script.ShowShopPan),
            shop.Card);
        panel.Attach(new Motion(_ =>
        {
            perTap.SetNumber(script.ScoreIncrease, "$ a tap");
            perSecond.SetNumber(script.Rate, "$ a second");
        }));
        foreach (var (index, button) in shop.Buttons.Index())
            button.Does(() => script.BuyBttn(index));
        script.Bought += () =>
        {
            scene.Game.Platform.Audio.PlayOneShot(Sounds.Purchase);
            Effects.ConfettiBurst.Spawn(scene, (0, 1.5, -.8));
        };
    }

    /// <summary>The first few workers of a kind hop about the stand, twice as fast while they are boosted.</summary>
    private void AddWorkers(int kind, Xyz[] spots, double size)
    {
        var item = shop.Items[kind];
        float usualRate = item.BonusPerSec;
        foreach (var (i, spot) in spots.Index())
        {
            var worker = arcade.Add(ClickerGoods.All[kind], spot, yaw: -16 * spot.X, size).Hidden();
            arcade.Attach(new Motion(seconds =>
            {
                worker.Shown = i < item.BonusCounter;
                worker.Position = spot + (0, .14 * MathF.Abs(Ease.Wave(seconds * item.BonusPerSec / usualRate + i * .17, 1)), 0);
            }));
        }
    }
}
