/*
 * Plays the shooting galleries on levels 5, 10, 15 and 20 and checks winning, losing, the timer,
 * the guns and the view. The tests of play fire through the button or the script and read the
 * result from the store, the texts and the bullets still in the scene. The two tests of the view
 * compare geometry with the window instead: one projects the nearest scenery, the other masks the
 * shooter's outline and looks for targets behind it.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Scenes.Galleries;
using Wobbleton.Scripts.Levels.Gallery;

namespace Wobbleton.Tests.Scenes;

public class GalleryTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// The columns are the level, its targets, the character, the frame rate, and the highest
    /// unlocked level before and after. A win unlocks the next level only if it was still locked,
    /// so in the second row 14 stays.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, 60, 5, 6)]
    [InlineData(10, 7, 12, 30, 14, 14)]
    [InlineData(15, 9, 18, 60, 15, 16)]
    [InlineData(20, 12, 7, 60, 20, 21)]
    public void GoodTimingWinsOnceWithBulletsToSpare(int level, int targets, int character, int framesPerSecond, int unlocked, int unlockedAfter)
    {
        var game = Headless.Start(SceneNames.Level(level), save =>
        {
            save.Set(Keys.Levels, unlocked);
            save.Set(Keys.Medal, 4);
            Keys.VibrPersa.Choose(save, character);
        });
        game.FrameSeconds = 1f / framesPerSecond;
        game.ShootGallery();
        var gallery = game.Script<Pistoletaktiv>();
        output.WriteLine($"Level {level}: won in {game.Game.Clock.RealTime:0} s with {gallery.Patron} bullets left.");
        // Long enough for a timer or a second verdict that outlived the win to show itself.
        game.Wait(100);

        // A round starts with 50 bullets, and the upper bound allows for at least three shots per
        // target: with 12 targets no more than 14 can be left.
        Assert.InRange(gallery.Patron, 8, 50 - 3 * targets);
        Assert.True(game.Shows(Pistoletaktiv.Counts(targets, targets)) && game.CanClick("Continue") && !game.CanClick("Fire") && !game.Shows("Game over"));
        Assert.Empty(game.Game.Scene.All<Bullet>());
        game.Click("Home");
        // The win adds three medals to the four in the save.
        Assert.Equal((SceneNames.Hub, 7, unlockedAfter), (game.SceneName, game.Store.Get(Keys.Medal), game.Store.Get(Keys.Levels)));
        Assert.Equal(targets, game.Store.Get(Keys.Time[level]));
        // No other level's record may have been written.
        Assert.Single(Keys.Time, record => game.Store.Get(record) != 0);
    }

    [Theory]
    [InlineData("15", 4)]
    [InlineData("15", 8)]
    [InlineData("20", 4)]
    [InlineData("20", 8)]
    public void MashingLosesTheLaterBoothsAtTheHundredthTap(string level, double tapsPerSecond)
    {
        var game = Headless.Start(level);
        game.Mash("Fire", () => !game.CanClick("Fire"), tapsPerSecond);
        game.Wait(100);

        Assert.True(game.Shows("Game over"));
        // Exactly 100 taps are counted at both speeds, so the loss depends on the taps and not on
        // the time.
        Assert.Equal((100, 0, 0f), (game.Store.Get(Keys.Wobble), game.Store.Get(Keys.Medal), game.Game.Clock.TimeScale));
        // The wait before this would have let the losing sound play again.
        Assert.Single(game.Machine.SoundsPlayed, Sounds.Lose);
    }

    [Fact]
    public void TheTimerRunsOnlyInPlayAndTheRecordIsTheLastRoundsCount()
    {
        var game = Headless.Start("5", save => save.Set(Keys.Time[5], 5));
        // The round lasts 60 seconds, so this wait would use it up if the timer ran before the
        // first tap.
        game.Wait(70);
        game.Click("Fire", "Pause");
        game.Wait(70);
        game.Click("Resume");
        // The first tap only starts the round and costs no bullet, so all 50 are left.
        Assert.True(game.Shows("50") && game.Shows("60") && game.Shows("5 to break / 0 broken"));

        game.ShootGallery(until: () => game.Shows("5 to break / 1 broken"));
        game.Wait(70);
        Assert.True(game.Shows("Game over") && game.CanClick("Continue") && game.CanClick("Home"));
        // The save held 5, so this shows that a worse round replaces a better one.
        Assert.Equal(1, game.Store.Get(Keys.Time[5]));
        Assert.Single(game.Machine.SoundsPlayed, Sounds.Lose);
        game.Click("Replay");
        // Starting again already resets the record, before anything has been hit.
        Assert.Equal(0, game.Store.Get(Keys.Time[5]));
        game.Press(KeyCode.Q);
        Assert.Equal(SceneNames.Hub, game.SceneName);
    }

    [Fact]
    public void TheVerdictWaitsForAShotFiredJustInTime()
    {
        var game = Headless.Start("5");
        var gallery = game.Script<Pistoletaktiv>();
        // This call starts the round without spending a bullet; the later one fires.
        gallery.Strel(0);
        // Leaves .15 s on the timer, so the bullet is still flying when time runs out.
        game.Wait(59.85f);
        gallery.Strel(0);
        game.WaitUntil(() => game.Shows("Game over"));
        Assert.Equal(49, gallery.Patron);
        Assert.Empty(game.Game.Scene.All<Bullet>());
    }

    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(18, 2)]
    public void TheChosenCharacterKeepsItsGroupsGunThroughAPause(int character, int gun)
    {
        var game = Headless.Start("10", save => Keys.VibrPersa.Choose(save, character));
        game.Click("Fire", "Pause", "Resume");
        var gallery = game.Script<Pistoletaktiv>();
        // Single returns the only active gun and fails if there are several, so the comparison
        // covers both which one is shown and that the others are hidden.
        Assert.Same(gallery.Pistolet[gun], Assert.Single(gallery.Pistolet, each => each.IsActive));
        Assert.Same(gallery.Vistrel[gun], Assert.Single(gallery.Vistrel, each => each.IsActive));
        Assert.Same(gallery.Anim[gun], Assert.Single(gallery.Anim, each => each.IsActive));
    }

    /// <summary>What lies nearest the player dresses the ground of a tall or square window, which shows each thing whole and clear of the
    /// buttons or leaves it out, and a tall one shows some of it; a wide window must miss even the box round it, which the renderer culls
    /// by, so that it costs nothing there.</summary>
    [Theory]
    [InlineData("5", 720, 1280)]
    [InlineData("10", 720, 1280)]
    [InlineData("15", 720, 1280)]
    [InlineData("20", 720, 1280)]
    [InlineData("5", 1000, 1000)]
    [InlineData("10", 1000, 1000)]
    [InlineData("15", 1000, 1000)]
    [InlineData("20", 1000, 1000)]
    public void TheFairsNearestThingsShowWholeOrNotAtAllInATallOrSquareWindowAndCostNothingInAWideOne(string level, int width, int height)
    {
        // The same level is opened in two windows: one for what must be seen whole, the other for
        // what must stay out of sight.
        var framed = new Player(new Setup { Scene = level }, new BlindScreen { Size = (width, height) });
        var wide = new Player(new Setup { Scene = level }, new BlindScreen { Size = (1280, 720) });
        framed.Step();
        wide.Step();
        var buttons = framed.Buttons.Select(button => button.Bounds).ToList();
        var chunks = framed.Game.Scene.World.SelfAndDescendants().Single(thing => thing.Name == "Underfoot").Children.Cast<Node>().ToList();
        var camera = wide.Game.Scene.Camera!;
        // Takes world positions to clip space. The vertices below go through it without the
        // chunk's own transform, so the check holds only while these nodes stand unmoved at the
        // origin.
        var seenWide = camera.View * camera.Projection(camera.Viewport(wide.Game.Layout.SceneArea));
        Assert.NotEmpty(chunks);
        foreach (var chunk in chunks)
        {
            var builder = new MeshBuilder();
            var (min, max) = builder.Build(chunk.Model!, .016f).Bounds();
            (min, max) = (min - new Vector3(.1f), max + new Vector3(.1f)); // The renderer measures roughly, and allows for it.
            for (int corner = 0; corner < 8; corner++)
            {
                // The bits of the number choose the corner: 5 takes the largest X, the smallest Y
                // and the largest Z.
                var point = new Vector3(corner % 2 == 0 ? min.X : max.X, corner / 2 % 2 == 0 ? min.Y : max.Y, corner / 4 == 0 ? min.Z : max.Z);
                var clip = Vector4.Transform(point, seenWide);
                // Below -W means under the bottom edge of the view. All eight corners have to be
                // there, since a box wholly outside one edge can be culled.
                Assert.True(clip.Y < -clip.W, $"A wide window sees the box round what lies at {point}.");
            }

            // Shadows may reach under a button's rim.
            var area = framed.Game.Layout.SceneArea;
            var places = builder.Build(chunk.Model!, .016f, withSmudges: false).Vertices.Select(vertex => framed.Game.Layout.Project(vertex.Position)!.Value).ToList();
            // Y grows downwards on screen, so a chunk with all its points past the lower edge is
            // out of sight, which is allowed.
            if (!chunk.IsActive || places.All(at => at.Y > area.Max.Y))
                continue;
            foreach (var at in places)
            {
                // Visible things have to stay 8 units inside the edge.
                Assert.True(area.Grown(-8).Contains(at), $"What lies at {at} on screen is cut off.");
                // The buttons are treated as circles, with half their width as the radius.
                Assert.False(buttons.Any(button => Vector2.Distance(at, button.Centre) < button.Size.X / 2), $"What lies at {at} on screen is under a button.");
            }
        }

        // A square window may leave everything out, but a tall one has to show something.
        if (height > width)
            Assert.Contains(chunks, chunk => chunk.IsActive);
    }

    /// <summary>The shooter, gun, hat and all, stands clear of every target all along its ride, whoever is chosen and whatever the
    /// window's shape: no part of the box round a target lies behind any of the shooter's triangles.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    [InlineData(720, 1280)]
    public void TheShooterHidesNoTarget(int width, int height)
    {
        // Faults are collected so that one run reports every level and character that fails.
        var faults = new List<string>();
        foreach (var plan in BoothPlan.All)
            for (int character = 0; character < Characters.All.Count; character++)
            {
                var game = new Player(new Setup { Scene = SceneNames.Level(plan.Level), Save = save => Keys.VibrPersa.Choose(save, character) }, new BlindScreen { Size = (width, height) });
                game.Wait(1);
                var shadow = new ScreenMask(game.Game.Layout);
                var shooter = game.Game.Scene.World.SelfAndDescendants().OfType<Node>().Single(node => node.Name == "Player's character");
                // Only active parts with a model are drawn, so only they can hide anything.
                foreach (var part in shooter.SelfAndDescendants().OfType<Node>().Where(node => node.Model != null && node.IsActive))
                    shadow.Cover(part);
                int hidden = 0;
                // The shooter is masked once, while the targets' places are worked out from the
                // plan every tenth of a second, which saves playing the whole round.
                for (float seconds = 0; seconds < plan.Seconds; seconds += .1f)
                    for (int i = 0; i < plan.Count; i++)
                    {
                        var (at, _) = plan.Ride(i, seconds);
                        // Each target has its own lane, a fixed gap behind or before its
                        // neighbour, so the index gives its depth.
                        float half = plan.Reach / 2, lane = TargetRack.FirstLane + i * TargetRack.LaneGap;
                        // Tests nine points, three by three, over the target's square. For
                        // example, p = 5 gives 1 across and 0 up, the middle of one side. A single
                        // covered point counts the target as hidden at that moment.
                        if (Enumerable.Range(0, 9).Any(p => shadow.Covers(new Vector3(at.X + (p % 3 - 1) * half, at.Y + (p / 3 - 1) * half, lane))))
                            hidden++;
                    }

                if (hidden > 0)
                    faults.Add($"Level {plan.Level}, character {character}: a target is hidden {hidden} times");
            }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
