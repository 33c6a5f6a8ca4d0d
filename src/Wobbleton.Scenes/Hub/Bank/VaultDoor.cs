/*
 * Builds the moving vault door and hands its parts to the bank's script as Clips, one player for
 * each motion, and its code label as Display. The opening clips all last three seconds and each
 * moves its part only during its own share, so they must start together to keep the order of
 * wheel, bolts and door. Shut plays the closing clip on every part. The first player also holds
 * the alarm for a wrong guess, which shares the wheel with the opening.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Bank;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The vault's door, with the hoard behind it, its alarm lamps, and the display that echoes the code.</summary>
internal sealed class VaultDoor
{
    private const float OpeningSeconds = 3, ShuttingSeconds = 1.4f;
    private const string Shutting = "Shut";

    private static readonly Xyz Hinge = (1.78, 0, .14);

    private readonly List<ClipPlayer> parts = [];
    private readonly Node hall, hoard;
    private readonly Node[] lamps;
    private readonly Plate screen;

    public VaultDoor(Node hall, Widget canvas)
    {
        (this.hall, hoard) = (hall, hall.Add(VaultArt.Hoard).Hidden());
        // A child of the hoard, so the twinkle appears and vanishes with it.
        hoard.Add(new Node { Position = VaultArt.Middle + (0, 0, -.4), Size = 1.6 }).Attach(new Emitter(Effects.Twinkle));
        var hinge = hall.Add(new Node { Position = VaultArt.Middle + Hinge });
        // The leaf is moved back by the hinge's own offset, so it rests at the middle of the vault
        // yet turns about its edge when the hinge node rotates.
        var leaf = hinge.Add(VaultArt.Leaf, Hinge * -1);
        Node wheel = leaf.Add(VaultArt.Wheel), cog = leaf.Add(VaultArt.Cog), straight = leaf.Add(VaultArt.Bolts), slanting = leaf.Add(VaultArt.Bolts);
        slanting.Angles = (0, 0, 45);

        // Shares and cues are fractions of the three seconds. The wheel turns until .33 (1 s), the
        // bolts withdraw from .3 to .52, and the door swings from .55 (1.65 s) to .95 (2.85 s), so
        // the last bolts are clear before it moves. The hoard is shown at 0, while the door still
        // hides it.
        Clips = new(
            Part("Bank1", (0, .33f), open => wheel.Angles = (0, 0, 360 * open), (0, StartOpening)),
            Part("Bank12", (0, .33f), open => cog.Angles = (0, 0, -150 * open), (0, hoard.Show)),
            Part("Bank2", (.3f, .42f), open => Withdraw(straight, open), (.3f, () => Play(Sounds.VaultBolts))),
            Part("Bank3", (.4f, .52f), open => Withdraw(slanting, open), (.55f, () => Play(Sounds.VaultDoor))),
            Part("Bank4", (.55f, .95f), open => hinge.Angles = (0, 118 * open, 0), (.85f, Celebrate)));

        screen = new() { Colour = Ink, Size = (104, 40), Radius = 14, Follows = hall.Add(new Node { Position = VaultArt.Middle + (0, 1.86, .4) }) };
        Display = canvas.Add(screen).Add(Labels.Bold("", (100, 40), 28, colour: Yellow));
        lamps = [AddLamp(1), AddLamp(-1)];
        Clips.Bank1.Add(new("BankNeud1", 1.5f, t =>
        {
            wheel.Angles = (0, 0, 30 * Ease.Wobble(t, 5) * Ease.Out(t * 12));
            // Gives four flashes of .375 s, each lit for the first .6 of its time. Without t < 1
            // the lamps would stay lit, as 4 % 1 is 0 at the end.
            ShowAlarm(t < 1 && t * 4 % 1 < .6f);
        })
        { Events = [(0, () => Play(Sounds.Alarm))] });
    }

    public VaultClips Clips { get; }
    public UiLabel Display { get; }

    /// <summary>Empties the vault and swings its door shut from wherever it has got to.</summary>
    public void Shut()
    {
        hoard.Hide();
        Effects.Poof.Spawn(hall.Scene!, hall.Pose.Point(VaultArt.Middle + (0, -.5, 0)));
        foreach (var part in parts)
            part.Play(Shutting);
    }

    private static void Withdraw(Node bolts, float open) => bolts.Scale = (1 - .26 * open, 1 - .26 * open, 1);

    private Node AddLamp(int side) =>
        hall.Add(new Node(VaultArt.Lamp) { Position = VaultArt.Middle + (side * 1.33, 1.6, -.25), Angles = (0, 0, side * -40) });

    /// <summary>A part moves during its share of the opening, and in the reverse order when the door shuts.</summary>
    private ClipPlayer Part(string clip, (float From, float To) share, Action<float> pose, (float At, Action Raise) cue)
    {
        // Both clips share this value. Opening records how far the part has got, and shutting
        // scales its pose by that, so a half-open door closes from half-way instead of jumping.
        // Shutting feeds 1 - t to the same shares: the door moves from .05 to .45 of the 1.4 s,
        // and the wheel turns last, from .67.
        float open = 0;
        parts.Add(hall.Attach(new ClipPlayer(
            new Clip(clip, OpeningSeconds, t => pose(open = Ease.InOut(Ease.Between(t, share.From, share.To)))) { Events = [cue] },
            new Clip(Shutting, ShuttingSeconds, t => pose(open * Ease.InOut(Ease.Between(1 - t, share.From, share.To)))))));
        return parts[^1];
    }

    private void ShowAlarm(bool lit)
    {
        screen.Colour = lit ? Red : Ink;
        foreach (var lamp in lamps)
            (lamp.Material, lamp.Size) = (new(Red, Glows: lit), lit ? 1.35 : 1);
    }

    /// <summary>A quick second guess may come while the alarm still flashes.</summary>
    private void StartOpening()
    {
        // An alarm cut short never reaches its last frame, which puts the lamps out, so they are
        // put out here.
        ShowAlarm(false);
        Play(Sounds.VaultWheel);
    }

    private void Celebrate()
    {
        Play(Sounds.Win);
        Effects.ConfettiBurst.Spawn(hall.Scene!, hall.Pose.Point(VaultArt.Middle + (0, 0, .6)));
    }

    private void Play(Sound sound) => hall.Scene!.Game.Platform.Audio.PlayOneShot(sound);
}
