using Wobbleton.Art.Bank;
using Wobbleton.Art.Clicker;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Hall;
using Wobbleton.Art.LivingRoom;
using Wobbleton.Art.Prizes;
using Wobbleton.Art.Showrooms;
using Wobbleton.Art.Tracks;
using Wobbleton.Art.Widgets;
using Wobbleton.Art.Workshop;
using Wobbleton.Art.Yards;
using Wobbleton.Scripts.Characters.Battle;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Tests.Scenes;

public class LayoutTests
{
    /// <summary>16:9, 16:10, tall, square and very wide; 960x540 and 1920x1080 are 16:9 and lay out as 1280x720 does.</summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1280, 800 }, { 720, 1280 }, { 1000, 1000 }, { 2560, 1080 } };

    /// <summary>On every pictured view: each button in reach lies whole in its part of the window and clear of the others,
    /// nothing in the world that takes taps lies under a control, and no two of the cards, pills and buttons laid straight on
    /// the screen overlap.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void NothingOnAnyScreenIsCutOffOrOverlaps(int width, int height)
    {
        var faults = new List<string>();
        foreach (var view in View.Of(scene: null))
        {
            var game = view.Visit(new BlindScreen { Size = (width, height) });
            game.Step();
            var layout = game.Game.Layout;
            var buttons = game.Widgets.OfType<UiButton>().Where(button => InReach(game, button)).ToList();
            foreach (var button in buttons)
                if (!Inside(button.Bounds, (button.Scene == game.Game.Overlay ? layout.Window : layout.SceneArea).Grown(.5f)))
                    faults.Add($"{view}: \"{button.Name}\" is cut off at {button.Bounds}");

            foreach (var (thing, centre) in TakersOfTaps(game))
                if (game.Game.Layout.SceneArea.Contains(centre) && game.Game.Input.WidgetAt(centre * layout.Scale) is { } cover && !thing.SelfAndDescendants().Contains(cover) && !CoversAll(cover))
                    faults.Add($"{view}: {thing.Name} in the world is hidden under {Describe(cover)}");

            foreach (var pieces in new[] { buttons.Cast<Widget>().ToList(), Pieces(game.Game.Scene.Ui), Pieces(game.Game.Overlay.Ui) })
                for (int i = 0; i < pieces.Count; i++)
                    for (int j = i + 1; j < pieces.Count; j++)
                        if (!Nested(pieces[i], pieces[j]) && Clash(pieces[i], pieces[j]))
                            faults.Add($"{view}: {Describe(pieces[i])} overlaps {Describe(pieces[j])}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>On every pictured view, no two of the cards and tags that ride on things in the world, as the card under each car for
    /// sale or the name tag under each doll won, overlap where they lie in the picture.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    [InlineData(1280, 1024)]
    public void NoTwoCardsOnThingsInTheWorldOverlap(int width, int height)
    {
        var faults = new List<string>();
        foreach (var view in View.Of(scene: null))
        {
            var game = view.Visit(new BlindScreen { Size = (width, height) });
            game.Step();
            var area = game.Game.Layout.SceneArea;
            var cards = game.Widgets.Where(widget => widget is { Follows: not null, SizedByWorld: false, Children.Count: > 0 } && widget.IsActive && widget.IsDrawn
                && Overlap(widget.Bounds, area)).ToList();
            for (int i = 0; i < cards.Count; i++)
                for (int j = i + 1; j < cards.Count; j++)
                    if (!Nested(cards[i], cards[j]) && Overlap(cards[i].Bounds, cards[j].Bounds))
                        faults.Add($"{view}: {Describe(cards[i])} overlaps {Describe(cards[j])}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The things on the near floor of each of the hub's showrooms and of the bonus room, which a square or a tall window shows
    /// beside the rug, the gold cars' counter and the bank's queue posts, are neither cut by the picture's bottom edge nor hidden under a control on the views named or begun by
    /// <paramref name="views"/>: the middle and each corner of the box round each lie above that edge and clear of them all, or none
    /// of them does.</summary>
    [Theory]
    [InlineData(1000, 1000, "room-", "money-bonus", "money-income", "money-safe-offers", "money-bank")]
    [InlineData(720, 1280, "room-", "money-bonus", "money-bank")]
    [InlineData(1280, 1024, "money-bonus", "money-income", "money-safe-offers", "room-paint")]
    [InlineData(1000, 1000, "gold-")]
    [InlineData(720, 1280, "gold-")]
    [InlineData(1280, 1024, "gold-")]
    public void ThingsOnARoomsNearFloorLieClearOfTheControls(int width, int height, params string[] views)
    {
        var counter = new MeshBuilder().Build(GoldCarGallery.Counters[0], .05f, withSmudges: false).Bounds();
        var near = new Dictionary<Model, IReadOnlyList<(Xyz, Xyz)>>(GoldCarGallery.Counters.Select(model => KeyValuePair.Create(model, (IReadOnlyList<(Xyz, Xyz)>)[counter])))
        {
            [MotorRooms.Showroom] = MotorRooms.ShowroomNear,
            [MotorRooms.PaintShop] = MotorRooms.PaintShopNear,
            [DressingRooms.Theatre] = DressingRooms.TheatreNear,
            [DressingRooms.MaskShop] = DressingRooms.MaskShopNear,
            [BankRooms.SafeRoom] = BankRooms.SafeRoomNear,
        };
        foreach (var model in (Model[])[.. BankRooms.QueuePosts, .. BankRooms.QueueRopes, .. BankRooms.NearLoot.Select(thing => thing.Model)])
            near[model] = [new MeshBuilder().Build(model, .05f, withSmudges: false).Bounds()];
        var faults = new List<string>();
        foreach (var view in View.Of("0").Where(view => views.Any(view.Name.StartsWith)))
        {
            var game = view.Visit(new BlindScreen { Size = (width, height) });
            // Long enough for the camera to ease to a room's framing, which it does when a panel comes up in a room already in view.
            game.Wait(2);
            var layout = game.Game.Layout;
            foreach (var room in game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.IsActive && node.Model is { } model && near.ContainsKey(model)))
                foreach (var (one, other) in near[room.Model!])
                {
                    var points = Samples(one, other).Select(point => layout.Project(Vector3.Transform(point, room.World))).ToList();
                    var seen = points.Count(at => at?.Y < layout.SceneArea.Max.Y);
                    if (seen > 0 && seen < points.Count)
                        faults.Add($"{view}: a thing at {(Vector3)one}..{(Vector3)other} in {room.Model!.Name} is cut by the picture's bottom edge");
                    foreach (var at in points)
                        if (seen == points.Count && game.Game.Input.WidgetAt(at!.Value * layout.Scale) is { } cover && !CoversAll(cover))
                            faults.Add($"{view}: a thing at {(Vector3)one}..{(Vector3)other} in {room.Model!.Name} is hidden under {Describe(cover)}");
                }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The gold cars' potted palms stand whole between the sides of a square window, are taken out of the picture of a tall one,
    /// whose sides would cut them, and stand in every wall of a 16:9 one, as built: so many are shown, and none in view is cut by a side.</summary>
    [Theory]
    [InlineData(720, 1280, 0)]
    [InlineData(1000, 1000, 1)]
    [InlineData(1280, 720, 3)]
    public void TheGoldCarsPalmsAreNeverCutByASide(int width, int height, int shown)
    {
        var game = Settled("0", "gold-wall-2", width, height);
        var layout = game.Game.Layout;
        var (min, max) = new MeshBuilder().Build(GoldCarGallery.Palms, .05f, withSmudges: false).Bounds();
        var palms = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Model == GoldCarGallery.Palms && node.IsActive).ToList();
        Assert.Equal(shown, palms.Count);
        foreach (var palm in palms)
        {
            var across = Samples(min, max).Select(point => layout.Project(Vector3.Transform(point, palm.World))!.Value.X).ToList();
            if (across.Any(x => x > layout.SceneArea.Min.X && x < layout.SceneArea.Max.X))
                Assert.True(across.Min() >= layout.SceneArea.Min.X && across.Max() <= layout.SceneArea.Max.X, $"a palm spans {across.Min():F0}..{across.Max():F0} across");
        }
    }

    /// <summary>Each of the five racers at the finish, seen from the middle of the box round it and each of its corners a little
    /// inside, lies in the picture and under neither the result card nor any other control, once the camera has made room.</summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1280, 800)]
    [InlineData(1000, 1000)]
    [InlineData(720, 1280)]
    public void TheRacersAtTheFinishLieClearOfTheResultCard(int width, int height)
    {
        var game = Settled("Rase1", "finish", width, height);
        var racers = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Tag is MenuRese.PlayerTag or MenuRese.RivalTag).ToList();
        Assert.Equal(5, racers.Count);
        var faults = new List<string>();
        foreach (var racer in racers)
            InViewAndClear(game, $"a racer at {racer.WorldPosition}", Samples(new(-.6f, 0, -.9f), new(.6f, 1.4f, .9f)).Select(point => Vector3.Transform(point, racer.World)), faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>From the level that offers a bonus, the robot that won, once it has driven to its spot, lies in the picture and under
    /// none of the bonus picker's card: the middle and each corner of the box round it, a little inside.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(720, 1280)]
    public void TheWinningRobotStandsClearOfTheBonusPicker(int width, int height)
    {
        var game = Settled("Proba", "result-on-blue", width, height);
        Assert.True(game.Widgets.Single(widget => widget.Name == "PICK A BONUS").Shown, "the bonus picker is not up");
        var side = game.Game.Store.Get(BattleSide.Sini.Pobeda) == 1 ? BattleSide.Sini : BattleSide.Krasa;
        var robot = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Tag == side.RobotTag);
        var shell = robot.Children.OfType<Node>().Single(node => node.Model != null);
        var faults = new List<string>();
        InViewAndClear(game, "the winning robot", Samples(new(-.6f, 0, -.6f), new(.6f, .5f, .6f)).Select(point => Vector3.Transform(point, shell.World)), faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The robots read at least as big in a tall or a square window as in a 16:9 one, against the width that binds such a window:
    /// at the same moment of the same battle, the box round each drawn robot is pictured at least as wide a share of the picture's width.</summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    public void TheRobotsReadAsBigInATallWindowAsIn16By9(int width, int height)
    {
        var (shown, wide) = (RobotWidths(width, height), RobotWidths(1280, 720));
        for (int robot = 0; robot < 2; robot++)
            Assert.True(shown[robot] >= wide[robot], $"a robot is {shown[robot]:F3} of the picture's width across, and {wide[robot]:F3} at 16:9");
    }

    /// <summary>How wide each drawn robot is pictured, blue first, against the picture's width, as the battle is fought.</summary>
    private static float[] RobotWidths(int width, int height)
    {
        var game = Settled("Proba", "fighting", width, height);
        var layout = game.Game.Layout;
        return [.. ((BattleSide[])[BattleSide.Sini, BattleSide.Krasa]).Select(side =>
        {
            var shell = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Tag == side.RobotTag).Children.OfType<Node>().Single(node => node.Model != null);
            var across = Samples(new(-.6f, 0, -.6f), new(.6f, .5f, .6f)).Select(point => layout.Project(Vector3.Transform(point, shell.World))!.Value.X).ToList();
            return (across.Max() - across.Min()) / layout.SceneArea.Size.X;
        })];
    }

    /// <summary>A tall window dresses the wall that the battle's climbing camera leaves over the sofa with the scoreboard and the
    /// shelves, each whole in the picture and under no control, and a 16:9 window shows none of them.</summary>
    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(1280, 720, false)]
    public void TheBattlesWallIsDressedOnlyInATallWindow(int width, int height, bool dressed)
    {
        var game = Settled("Proba", "fighting", width, height);
        var models = BattleWall.Things.Select(thing => thing.Model).ToHashSet();
        var things = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Model is { } model && models.Contains(model)).ToList();
        Assert.Equal(BattleWall.Things.Count, things.Count);
        AssertDressedOnlyWhere(game, things, dressed);
    }

    /// <summary>Once the camera has made room at the finish, the medal won hangs over the middle of the finish sign's lower edge, and
    /// neither it nor the count beside it lies over the result card.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(1000, 1000)]
    [InlineData(720, 1280)]
    public void TheMedalHangsFromTheFinishSignClearOfTheResultCard(int width, int height)
    {
        var game = Settled("Rase1", "finish", width, height);
        var layout = game.Game.Layout;
        var finish = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Part<MenuRese>() != null);
        var medal = game.Widgets.Single(widget => widget.Name == "Medal won");
        var card = game.Widgets.OfType<Card>().Single(card => card.IsActive);
        var foot = layout.Project(Vector3.Transform(new Vector3(0, (float)TrackArt.SignFoot, 0), finish.World));
        Assert.True(foot is { } at && medal.Bounds.Contains(at), $"the medal at {medal.Bounds} is not under the finish sign's middle at {foot}");
        foreach (var part in medal.SelfAndDescendants().OfType<Widget>().Where(part => part.Shown))
            Assert.False(Overlap(part.Bounds, card.Bounds), $"{Describe(part)} at {part.Bounds} lies over the result card at {card.Bounds}");
    }

    /// <summary>The caption of the prize just won at a roulette, and the tag on it that says it is new, lie clear of the box round
    /// each thing on the room's near floor.</summary>
    [Theory]
    [InlineData("KOL", 1280, 720)]
    [InlineData("KOL", 1280, 1024)]
    [InlineData("KOL", 1000, 1000)]
    [InlineData("KOL", 720, 1280)]
    [InlineData("Koloruzie", 1280, 1024)]
    [InlineData("Koloruzie", 720, 1280)]
    public void APrizesCaptionLiesClearOfTheNearFloor(string scene, int width, int height)
    {
        var near = new Dictionary<Model, IReadOnlyList<(Xyz, Xyz)>> { [ToyShopArt.Shop] = ToyShopArt.ShopNear, [ArmouryArt.Hall] = ArmouryArt.HallNear };
        var game = Settled(scene, "prize", width, height);
        var layout = game.Game.Layout;
        var room = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.IsActive && node.Model is { } model && near.ContainsKey(model));
        var caption = game.Widgets.OfType<Pill>().Single(pill => pill.Follows != null);
        var faults = new List<string>();
        foreach (var (one, other) in near[room.Model!])
        {
            var points = Samples(one, other).Select(point => layout.Project(Vector3.Transform(point, room.World)) ?? default).ToList();
            var box = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min));
            foreach (var part in caption.SelfAndDescendants().OfType<Widget>().Where(part => part.Shown))
                if (Overlap(part.Bounds, box))
                    faults.Add($"{Describe(part)} lies over a thing at {(Vector3)one}..{(Vector3)other}, pictured at {box}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>While the vault's code is typed in a squarish or a tall window, the banker beside the vault, seen from the middle of
    /// the box round him and each of its corners a little inside, lies in the picture and under none of the cards.</summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1000, 1000)]
    [InlineData(720, 1280)]
    public void TheBankerStandsClearOfTheCardsWhileTheCodeIsTyped(int width, int height)
    {
        var game = Settled("0", "money-bank-keypad", width, height);
        var hall = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().First(node => node.Name == "Bank hall");
        var banker = Assert.Single(hall.SelfAndDescendants().OfType<Node>(), node => node.Part<FigureAnimator>() != null);
        var faults = new List<string>();
        InViewAndClear(game, "the banker", Samples(new(-.25f, 0, -.25f), new(.25f, 1.6f, .25f)).Select(point => Vector3.Transform(point, banker.World)), faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>In a window taller than 16:9, no prop underfoot at a gallery lies across the picture's bottom edge: the middle and each
    /// corner of the box round each prop in view lie above that edge, or none of them does.</summary>
    [Theory]
    [InlineData("5", 1280, 1024)]
    [InlineData("10", 1280, 1024)]
    [InlineData("20", 1280, 1024)]
    [InlineData("10", 1000, 1000)]
    [InlineData("10", 720, 1280)]
    public void NoPropUnderfootAtAGalleryIsCutByTheBottomEdge(string level, int width, int height)
    {
        var game = Settled(level, "start", width, height);
        var layout = game.Game.Layout;
        var underfoot = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().First(node => node.Name == "Underfoot");
        var faults = new List<string>();
        foreach (Node prop in underfoot.Children)
        {
            if (!prop.IsActive)
                continue;
            var (min, max) = new MeshBuilder().Build(prop.Model!, .05f, withSmudges: false).Bounds();
            int above = Samples(min, max).Count(point => layout.Project(Vector3.Transform(point, prop.World))?.Y < layout.SceneArea.Max.Y);
            if (above is > 0 and < 9)
                faults.Add($"a prop at {Vector3.Transform((min + max) / 2, prop.World)} is cut by the bottom edge");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>In a square or a tall window, the rug and the stools on the near floor of the hall's bay in view, and at the photo board
    /// the camera on its tripod, lie whole in the picture and under no control: the middle and each corner of the box round each.</summary>
    [Theory]
    [InlineData("station-1", 1000, 1000)]
    [InlineData("station-5", 1000, 1000)]
    [InlineData("board", 1000, 1000)]
    [InlineData("board", 720, 1280)]
    public void TheHallsNearThingsLieWholeAndClearOfTheControls(string view, int width, int height)
    {
        var game = Settled("ZalSlavi", view, width, height);
        var camera = game.Game.Scene.Camera!.Node.WorldPosition;
        var bay = game.Game.Scene.World.Children.OfType<Node>().Where(node => node.Model is { } model && HallArt.Bays.Contains(model))
            .MinBy(node => MathF.Abs(node.WorldPosition.X - camera.X))!;
        var faults = new List<string>();
        foreach (var (one, other) in bay.Model == HallArt.Bays[0] ? [.. Gallery.Near, HallArt.BoardNear[0]] : Gallery.Near)
            InViewAndClear(game, $"a thing at {(Vector3)one}..{(Vector3)other}", Samples(one, other).Select(point => Vector3.Transform(point, bay.World)), faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>A square or a tall window dresses the near floor of the station in view with its ropes and cups, each whole in the
    /// picture and under no control, and a 16:9 window, which sees none of that floor, shows none of them.</summary>
    [Theory]
    [InlineData("station-1", 1000, 1000, true)]
    [InlineData("station-5", 720, 1280, true)]
    [InlineData("station-5", 1280, 720, false)]
    public void AStationsNearFloorIsDressedOnlyWhereAWindowShowsIt(string view, int width, int height, bool dressed)
    {
        var game = Settled("ZalSlavi", view, width, height);
        var camera = game.Game.Scene.Camera!.Node.WorldPosition;
        var models = HallArt.NearFloor.Select(thing => thing.Model).ToHashSet();
        var things = game.Game.Scene.World.SelfAndDescendants().OfType<Node>()
            .Where(node => node.Model is { } model && models.Contains(model) && MathF.Abs(node.WorldPosition.X - camera.X) < Gallery.BayWidth / 2).ToList();
        Assert.Equal(HallArt.NearFloor.Count, things.Count);
        AssertDressedOnlyWhere(game, things, dressed);
    }

    /// <summary>A race's upright layout in a squarish window shows a poster in each band beside its picture, drawn whole inside the band.</summary>
    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1000, 1000)]
    public void TheUprightRaceHasAPosterInEachBand(int width, int height)
    {
        var game = Settled("Rase1", "vertical-grid", width, height);
        var frame = game.Widgets.Single(widget => widget.Name == "Vertical layout");
        var bands = frame.Children.OfType<Widget>().Where(band => band.Stretch == Axes.Y).ToList();
        Assert.Equal(2, bands.Count);
        foreach (var band in bands)
        {
            var posters = band.SelfAndDescendants().OfType<UiModel>().Where(model => model.IsActive).ToList();
            Assert.True(posters.Count == 1, $"the band at {band.Bounds} shows {posters.Count} posters");
            var drawn = Drawn(posters[0]);
            Assert.True(Inside(drawn, band.Bounds), $"the poster drawn at {drawn} is not inside its band at {band.Bounds}");
        }
    }

    /// <summary>What lies on the garage's near floor is never cut by the picture's bottom edge, and a tall window shows all of it whole
    /// and under no control.</summary>
    [Theory]
    [InlineData("shed", 720, 1280, true)]
    [InlineData("workshop", 720, 1280, true)]
    [InlineData("shed", 1000, 1000, false)]
    [InlineData("workshop", 1280, 1024, false)]
    [InlineData("shed", 1280, 800, false)]
    public void TheGaragesNearFloorIsNeverCutByTheBottomEdge(string view, int width, int height, bool showsAll)
    {
        var game = Settled("TarantasGarag", view, width, height);
        var layout = game.Game.Layout;
        var models = Clutter.Plan.Select(thing => thing.Model).ToHashSet();
        var things = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Model is { } model && models.Contains(model)).ToList();
        Assert.Equal(Clutter.Plan.Count, things.Count);
        var faults = new List<string>();
        foreach (var thing in things)
        {
            var (min, max) = new MeshBuilder().Build(thing.Model!, .05f, withSmudges: false).Bounds();
            var points = Samples(min, max).Select(point => layout.Project(Vector3.Transform(point, thing.World))).ToList();
            int seen = thing.IsActive ? points.Count(at => at is { } point && layout.SceneArea.Contains(point)) : 0;
            if (seen is > 0 and < 9)
                faults.Add($"the {thing.Name} is cut by the picture's edge");
            else if (showsAll && seen == 0)
                faults.Add($"the {thing.Name} is out of the picture");
            foreach (var at in seen == 9 && showsAll ? points : [])
                if (game.Game.Input.WidgetAt(at!.Value * layout.Scale) is { Stretch: not Axes.Both } cover)
                    faults.Add($"the {thing.Name} is hidden under {Describe(cover)}");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>The prompt that asks a seasoned player for a rating, which comes up as the levels open, lies whole in the picture and
    /// over none of the tiles or other controls of the levels, so that a tap on a tile plays its level.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    [InlineData(1280, 1024)]
    [InlineData(1280, 900)]
    public void TheRatingPromptLiesInThePictureAndOverNoControlOfTheLevels(int width, int height)
    {
        var seasoned = new Setup
        {
            Save = save =>
            {
                save.Set(Keys.Levels, 16);
                save.Set(Scripts.Hub.LevelManager.Ocenka, 1);
            },
        };
        var game = new Player(seasoned, new BlindScreen { Size = (width, height) });
        game.Click("Levels");
        var prompt = game.Widgets.Single(widget => widget.Name == "HAVING FUN?");
        var pieces = prompt.SelfAndDescendants().OfType<Widget>().Where(part => part.Shown && part.Stretch == Axes.None && part.Size.X > 0).ToList();
        var faults = new List<string>();
        foreach (var piece in pieces)
            if (!Inside(piece.Bounds, game.Game.Layout.SceneArea.Grown(.5f)))
                faults.Add($"{Describe(piece)} is cut off");
        foreach (var button in game.Widgets.OfType<UiButton>().Where(button => !button.IsWithin(prompt) && !FollowsTheWorld(button)))
            foreach (var piece in pieces.Where(piece => Overlap(piece.Bounds, button.Bounds)))
                faults.Add($"{Describe(piece)} lies over {Describe(button)}");
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        game.Click("Rate", "7");
        Assert.Equal("7", game.SceneName);
    }

    /// <summary>While the garage asks about going home, the racer on the turntable, seen from the middle of the box round it and each
    /// of its corners a little inside, lies in the picture and under no control but the dimming over the whole screen.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    [InlineData(1280, 1024)]
    [InlineData(1280, 900)]
    public void TheGaragesHomeDialogLeavesTheRacerInView(int width, int height)
    {
        var game = Settled("TarantasGarag", "home", width, height);
        var turntable = game.Game.Scene.World.Children.OfType<Node>().Single(node => node.Name == "Turntable");
        var racer = turntable.Children.OfType<Node>().Single(car => car.IsActive);
        var (min, max) = new MeshBuilder().Build(racer.Model!, .05f, withSmudges: false).Bounds();
        var faults = new List<string>();
        InViewAndClear(game, "the racer", Samples(min, max).Select(point => Vector3.Transform(point, racer.World)), faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }


    /// <summary>A square or tall window shows the lawn before the yard's pavement dressed at the mill house, and a garden's climb leaves
    /// none of the verge cut: as many rows of it as are named lie whole above the picture's bottom edge, the middle and each corner of
    /// the box round each, and that edge cuts no row in view.</summary>
    [Theory]
    [InlineData("yard-entry", 720, 1280, 1)]
    [InlineData("yard-entry", 1000, 1000, 1)]
    [InlineData("yard-empty", 720, 1280, 0)]
    [InlineData("yard-full-1", 720, 1280, 0)]
    [InlineData("yard-full-8", 1000, 1000, 0)]
    public void TheYardsVergeShowsWholeInATallWindow(string view, int width, int height, int wholeRows)
    {
        var game = Settled("0", view, width, height);
        var layout = game.Game.Layout;
        var area = layout.SceneArea;
        var faults = new List<string>();
        int whole = 0;
        foreach (var row in game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Model is { } model && Homestead.Verge.Contains(model)))
        {
            var (min, max) = new MeshBuilder().Build(row.Model!, .05f, withSmudges: false).Bounds();
            if (layout.Project(Vector3.Transform((min + max) / 2, row.World)) is not { } middle || middle.X < area.Min.X || middle.X > area.Max.X)
                continue;
            var points = Samples(min, max).Select(point => layout.Project(Vector3.Transform(point, row.World))).ToList();
            int seen = row.IsActive ? points.Count(at => at is { } point && point.Y < area.Max.Y) : 0;
            if (seen is > 0 and < 9)
                faults.Add($"the {row.Name} at {row.WorldPosition} is cut by the picture's bottom edge");
            whole += seen == 9 ? 1 : 0;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(whole >= wholeRows, $"{whole} rows of the verge show whole, not {wholeRows}");
    }

    /// <summary>The next streets, behind the yard's neighbours, stand where a square or tall window sees over the neighbours' houses, and
    /// are out of the picture of a wide one, which would draw them unseen behind those houses.</summary>
    [Theory]
    [InlineData("yard-empty", 720, 1280, true)]
    [InlineData("yard-full-1", 1000, 1000, true)]
    [InlineData("yard-empty", 1280, 720, false)]
    [InlineData("yard-full-3", 2560, 1080, false)]
    public void TheNextStreetsStandOnlyWhereATallWindowSeesThem(string view, int width, int height, bool standing)
    {
        var game = Settled("0", view, width, height);
        Assert.Equal(standing, game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Name == "Next street").IsActive);
    }

    /// <summary>What dresses the ground or the wall that only a tall window sees, nearest the camera, stands in the picture of a window
    /// tall enough to leave it clear of the controls, and is out of that of a 16:9 one, which would draw it unseen or under them.</summary>
    [Theory]
    [InlineData("Koloruzie", "collection-1", 720, 1280, "Stand's crest", true)]
    [InlineData("Koloruzie", "collection-1", 1920, 1080, "Stand's crest", false)]
    [InlineData("KOL", "collection-2", 720, 1280, "Cabinet's crown", true)]
    [InlineData("KOL", "collection-2", 1280, 720, "Cabinet's crown", false)]
    public void WhatOnlyATallWindowSeesStandsOnlyThere(string scene, string view, int width, int height, string name, bool standing)
    {
        var game = Settled(scene, view, width, height);
        var eye = game.Game.Scene.Camera!.Node.WorldPosition;
        var nearest = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.Name == name || node.Model?.Name == name)
            .MinBy(node => Vector3.Distance(node.WorldPosition, eye))!;
        Assert.Equal(standing, nearest.IsActive);
    }

    /// <summary>Each thing on the park's near lawn and the clicker's near floor stands in the picture only whole and clear of the controls,
    /// in a window of any shape taller than 16:9, in-between ones too, and some of it in a tall one; a 16:9 window shows none of it.</summary>
    [Theory]
    [InlineData("levels-park", 720, 1280, true)]
    [InlineData("levels-park", 900, 1280, true)]
    [InlineData("levels-park", 800, 1000, true)]
    [InlineData("levels-park", 1000, 1000, true)]
    [InlineData("levels-park", 1280, 720, false)]
    [InlineData("money-clicker", 720, 1280, true)]
    [InlineData("money-clicker", 800, 1000, true)]
    [InlineData("money-clicker", 1000, 1000, false)]
    [InlineData("money-clicker-shop", 720, 1280, true)]
    [InlineData("money-clicker", 1920, 1080, false)]
    public void ANearFloorsThingsStandOnlyWholeAndClear(string view, int width, int height, bool someStand)
    {
        var game = Settled("0", view, width, height);
        var nodes = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().ToList();
        HashSet<Model> clickers = [.. ClickerArt.QueuePosts, .. ClickerArt.QueueRopes, .. ClickerArt.PaintedStars];
        var things = nodes.Where(node => node.Model is { } model && clickers.Contains(model))
            .Concat(nodes.Single(node => node.Name == "Park's near lawn").Children.OfType<Node>()).ToList();
        var faults = new List<string>();
        foreach (var thing in things.Where(thing => thing.IsActive))
            InViewAndClear(game, $"the {thing.Model!.Name}", thing, faults);

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.Equal(someStand, things.Any(thing => thing.IsActive));

        // The queue's posts and ropes stand either side of the way in, and so both or neither.
        foreach (var pair in new[] { ClickerArt.QueuePosts, ClickerArt.QueueRopes })
            Assert.True(things.Where(thing => pair.Contains(thing.Model)).Select(thing => thing.IsActive).Distinct().Count() <= 1, "one side of the queue stands alone");
    }

    /// <summary>A garden fills a window of any shape down to its front kerb, rather than stand over a band of bare pavement: the share of
    /// the picture's height under the kerb's middle is no larger than in a 16:9 window, where the pavement carries the pill.</summary>
    [Theory]
    [InlineData("yard-full-1", 1000, 1000)]
    [InlineData("yard-full-5", 720, 1280)]
    [InlineData("yard-full-8", 720, 1280)]
    [InlineData("yard-empty", 1000, 1000)]
    [InlineData("yard-full-3", 2560, 1080)]
    public void AGardenFillsThePictureDownToItsKerb(string view, int width, int height)
    {
        float wide = UnderTheKerb(view, 1280, 720), band = UnderTheKerb(view, width, height);
        Assert.True(band > 0 && band < wide + .01f, $"{band:P0} of the picture lies under the kerb, and {wide:P0} in a 16:9 window");
    }

    /// <summary>The share of the picture's height that lies under the front kerb of the garden in view.</summary>
    private static float UnderTheKerb(string view, int width, int height)
    {
        var game = Settled("0", view, width, height);
        var (layout, area) = (game.Game.Layout, game.Game.Layout.SceneArea);
        var grounds = YardDesigns.Eight.Select(design => design.Ground).ToHashSet();
        var kerbs = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.IsActive && node.Model is { } model && grounds.Contains(model))
            .Select(plot => layout.Project(Vector3.Transform(new Vector3(0, 0, -(float)YardDesign.Depth / 2), plot.World)))
            .OfType<Vector2>().Where(at => at.X > area.Min.X && at.X < area.Max.X).ToList();
        return (area.Max.Y - Assert.Single(kerbs).Y) / area.Size.Y;
    }

    /// <summary>In a squarish window, the rug before each wall of a roulette's collection lies whole in the picture or wholly under it:
    /// the middle and each corner of the box round it lie above the picture's bottom edge, or none of them does.</summary>
    [Theory]
    [InlineData("KOL", "collection-1")]
    [InlineData("KOL", "collection-3")]
    [InlineData("Koloruzie", "collection-1")]
    [InlineData("Koloruzie", "collection-10")]
    public void ACollectionsRugIsNotCutByTheBottomEdge(string scene, string view)
    {
        static IEnumerable<(Xyz, Xyz)> RugsOf(Node node) =>
            node.Model == ToyShopArt.Gallery ? ToyShopArt.GalleryNear : node.Model?.Name == "Weapon stand" ? ArmouryArt.BayNear.Take(1) : [];

        var game = Settled(scene, view, 1000, 1000);
        var layout = game.Game.Layout;
        var rooms = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Where(node => node.IsActive && RugsOf(node).Any()).ToList();
        Assert.NotEmpty(rooms);
        var faults = new List<string>();
        foreach (var room in rooms)
            foreach (var (one, other) in RugsOf(room))
            {
                int above = Samples(one, other).Count(point => layout.Project(Vector3.Transform(point, room.World))?.Y < layout.SceneArea.Max.Y);
                if (above is > 0 and < 9)
                    faults.Add($"a rug at {Vector3.Transform((Vector3)one, room.World)} is cut by the bottom edge");
            }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>One view of a scene, once the camera has had time to ease to its framing.</summary>
    private static Player Settled(string scene, string view, int width, int height)
    {
        var game = View.Of(scene).Single(each => each.Name == view).Visit(new BlindScreen { Size = (width, height) });
        game.Wait(2);
        return game;
    }

    /// <summary>Each thing that dresses a window is in the picture, whole and clear of the controls, where it should be, and out of it
    /// where it should not.</summary>
    private static void AssertDressedOnlyWhere(Player game, IEnumerable<Node> things, bool dressed)
    {
        var faults = new List<string>();
        foreach (var thing in things)
        {
            if (thing.IsActive != dressed)
                faults.Add($"the {thing.Name} is {(dressed ? "out of" : "in")} the picture");
            if (dressed)
                InViewAndClear(game, $"the {thing.Name}", thing, faults);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    /// <summary>Adds a fault for each corner of the box round a thing's model, and its middle, that lies out of the picture or under a control.</summary>
    private static void InViewAndClear(Player game, string name, Node thing, List<string> faults)
    {
        var (min, max) = new MeshBuilder().Build(thing.Model!, .05f, withSmudges: false).Bounds();
        InViewAndClear(game, name, Samples(min, max).Select(point => Vector3.Transform(point, thing.World)), faults);
    }

    /// <summary>Adds a fault for each point of a thing that lies out of the picture or under a control, other than a panel over the whole screen.</summary>
    private static void InViewAndClear(Player game, string thing, IEnumerable<Vector3> points, List<string> faults)
    {
        var layout = game.Game.Layout;
        foreach (var point in points)
        {
            if (layout.Project(point) is not { } at || !layout.SceneArea.Contains(at))
                faults.Add($"{thing} is out of the picture at {point}");
            else if (game.Game.Input.WidgetAt(at * layout.Scale) is { Stretch: not Axes.Both } cover)
                faults.Add($"{thing} is hidden under {Describe(cover)}");
        }
    }

    /// <summary>The eight corners of the box from <paramref name="one"/> to <paramref name="other"/>, each a little inside, and its middle.</summary>
    private static IEnumerable<Vector3> Samples(Vector3 one, Vector3 other) => Enumerable.Range(0, 9).Select(corner => Vector3.Lerp(one, other,
        corner == 8 ? new Vector3(.5f) : new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * .9f + new Vector3(.05f)));

    /// <summary>The box that a widget is drawn in, once it and each widget that holds it have scaled it about their middles.</summary>
    private static Rect Drawn(Widget widget)
    {
        var (min, max) = (widget.Bounds.Min, widget.Bounds.Max);
        for (var each = widget; each != null; each = each.Parent as Widget)
            (min, max) = (each.Bounds.Centre + (min - each.Bounds.Centre) * each.Scale, each.Bounds.Centre + (max - each.Bounds.Centre) * each.Scale);
        return new(min, max - min);
    }

    private static bool InReach(Player game, UiButton button)
    {
        if (!game.Game.Layout.Window.Contains(button.Bounds.Centre))
            return !FollowsTheWorld(button);
        var hit = game.Game.Input.WidgetAt(button.Bounds.Centre * game.Game.Layout.Scale);
        return hit != null && button.SelfAndDescendants().Contains(hit);
    }

    /// <summary>What takes taps on a thing in the world, as a button that rides on it or a tap area, and where it is.</summary>
    private static IEnumerable<(SceneObject Thing, Vector2 Centre)> TakersOfTaps(Player game) =>
        game.Widgets.OfType<UiButton>().Where(FollowsTheWorld).Select(button => ((SceneObject)button, button.Bounds.Centre))
            .Concat(game.Game.Scene.All<TapArea>().Where(area => area.OnScreen != null).Select(area => ((SceneObject)area.Owner, area.OnScreen!.Value)));

    /// <summary>Whether it is a panel over the whole screen, which means to stop every tap.</summary>
    private static bool CoversAll(Widget widget) => widget is { Stretch: Axes.Both, BlocksClicks: true } || widget.Parent is Widget parent && CoversAll(parent);

    /// <summary>Whether it rides on a thing in the world, which may well be out of view.</summary>
    private static bool FollowsTheWorld(Widget widget) => widget.Follows != null || widget.Parent is Widget parent && FollowsTheWorld(parent);

    /// <summary>What is laid straight on the screen or on a layer stretched across it, above the last panel that covers the screen.
    /// Loose pictures and words are left out: a pointing hand means to lie over what it points at, and a label's box is wider than its text.</summary>
    private static List<Widget> Pieces(Widget root, List<Widget>? pieces = null)
    {
        pieces ??= [];
        foreach (Widget child in root.Children)
        {
            if (!child.Shown || !child.IsDrawn || child.Follows != null || child is UiImage or UiLabel)
                continue;
            if (child.Stretch != Axes.None)
            {
                if (child.BlocksClicks && child.Stretch == Axes.Both)
                    pieces.Clear();
                Pieces(child, pieces);
            }
            else if (child.Stretch == Axes.None && child.Size.X > 0)
                pieces.Add(child);
        }

        return pieces;
    }

    private static string Describe(Widget widget) => $"{widget.GetType().Name} \"{widget.Name}\" at {widget.Bounds.Min}+{widget.Bounds.Size}";

    /// <summary>Whether two widgets, or what stands out of them such as the title on a card's top edge, cross.
    /// One that lies wholly on the other, as a button on a card, does not count.</summary>
    private static bool Clash(Widget a, Widget b) =>
        Parts(a).Any(one => Parts(b).Any(other => Overlap(one, other) && !Inside(one, other.Grown(.5f)) && !Inside(other, one.Grown(.5f))));

    private static IEnumerable<Rect> Parts(Widget widget) => widget.Children.OfType<Widget>()
        .Where(part => part.Shown && part.IsDrawn && part.Opacity > 0 && part.Stretch == Axes.None && part.Size.X > 0 && part is not (UiImage or UiLabel))
        .Select(part => part.Bounds).Where(part => !Inside(part, widget.Bounds.Grown(.5f))).Prepend(widget.Bounds);

    private static bool Nested(Widget a, Widget b) => a.SelfAndDescendants().Contains(b) || b.SelfAndDescendants().Contains(a);

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X) > 1 && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y) > 1;
}
