/*
 * Checks what a moving car is told about the zones and solids it meets. The constructor puts a
 * unit cube at the origin with a witness on it, and each test adds obstacles along z, moves the
 * car and runs frames. The engine's contact hooks reach the journal through the witness, and the
 * test compares the text it reads back.
 */
namespace Wobbleton.Tests.Engine;

public class ContactTests
{
    private readonly Sandbox sandbox = new((_, _) => { });
    private readonly Node car;

    public ContactTests()
    {
        car = Add("car", z: 0, new() { Size = (1, 1, 1) });
        car.Attach(sandbox.NewWitness("car"));
    }

    /// <summary>
    /// The first run lets the engine see the car at 0 before it moves. The step to 12 then crosses
    /// zones only .02 thick within one frame, so they are found only if the whole path is swept.
    /// The expected text follows distance, not the order in which the zones were added.
    /// </summary>
    [Fact]
    public void AFastMoveMeetsEveryThinZoneInOrderButAJumpMeetsNone()
    {
        AddZone("far", z: 8);
        AddZone("near", z: 3);
        sandbox.Run();
        car.Position = (0, 0, 12);
        sandbox.Run();
        Assert.Equal("car enters near, car leaves near, car enters far, car leaves far", sandbox.Read());

        car.JumpTo(Pose.At((0, 0, 0)));
        sandbox.Run();
        Assert.Equal("", sandbox.Read());
    }

    [Fact]
    public void AZoneShownAroundSomethingReportsTheEntryAndHiddenTheExit()
    {
        var zone = AddZone("red", z: 0).Hidden();
        sandbox.Run();
        zone.Show();
        sandbox.Run(3);
        zone.Hide();
        sandbox.Run(3);
        Assert.Equal("car finds red, car leaves red", sandbox.Read());
    }

    /// <summary>
    /// The wall spans z 2 to 4 and the car reaches .5 ahead of its centre, so they touch from about
    /// z 1.5. The remaining steps of .1 must not add further hits.
    /// </summary>
    [Fact]
    public void ASolidContactReportsOnceWhenItStarts()
    {
        Add("wall", z: 3, new() { Size = (4, 1, 2) });
        for (int frame = 0; frame < 60; frame++)
        {
            car.Translate((0, 0, .1));
            sandbox.Run();
        }

        Assert.Equal("car hits wall", sandbox.Read());
    }

    /// <summary>
    /// One frame of .1 seconds at speed 100 would carry the car 10 units, through the wall and the
    /// zone at 5. The wall's near face is at 2.9, flat or round, so a car with half a unit in front
    /// must stop just short of 2.4.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreeBodyStopsJustClearOfASolidMissesWhatLiesBeyondAndReportsEachPush(bool roundWall)
    {
        var body = car.Attach(new Body());
        Add("wall", z: 3, new() { Size = (.2, 1, .2), IsRound = roundWall });
        AddZone("beyond", z: 5);
        sandbox.Run();
        body.Velocity = new(0, 0, 100);
        sandbox.Run(frames: 3, seconds: .1f);
        Assert.Equal("car hits wall", sandbox.Read());
        Assert.InRange(car.Position.Z, 2.38f, 2.4f);

        // From there .05 takes the car past 2.4 and into the wall again, which counts as a new
        // push and so a second hit.
        car.Translate((0, 0, .05));
        sandbox.Run();
        Assert.Equal("car hits wall", sandbox.Read());
    }

    private Node AddZone(string tag, double z) => Add(tag, z, new() { Size = (4, 1, .02), IsZone = true });

    private Node Add(string tag, double z, Collider collider) => sandbox.Game.Scene.World.Add(new Node { Tag = tag, Position = (0, 0, z) }).Attach(collider).Node;
}
