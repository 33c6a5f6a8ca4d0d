/*
 * Builds the safe from body, door and dial, each hung on the one before, and gives it three clip
 * players that the bonus script starts. Arrival and Spilling both pose the body, while Opening
 * turns only the door and the dial. Clip times run from 0 to 1 over the clip's length, and events
 * use the same scale. Spilling stays empty until SpillsUntil is called.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Bank;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The safe on its dais, and the clips in which it drops in, opens and spills its gold.</summary>
internal sealed class DailySafe
{
    private const int Showers = 12;

    private readonly Node body;

    public DailySafe(Node room)
    {
        Root = room.Add(new Node { Name = "Safe", Position = (0, BankRooms.DaisTop, 0), Angles = (0, -10, 0) }.Hidden());
        Root.Attach(new Bonus());
        body = Root.Add(SafeArt.Body);
        body.Add(new Node { Position = (0, 1.1, .8) }).Attach(new Emitter(Effects.Twinkle));
        var door = body.Add(SafeArt.Door, SafeArt.Hinge);
        var dial = door.Add(SafeArt.Dial, SafeArt.DoorMiddle);

        Arrival = body.Attach(new ClipPlayer(new Clip("BonusSeiv", .8f, t =>
        {
            float fall = Ease.Between(t, 0, .3f);
            // Squaring makes the drop speed up: halfway through the fall the body is still at
            // 2.625 of its 3.5. It lands at .3, when the thud sounds, and only then starts to
            // wobble.
            body.Position = (0, 3.5 * (1 - fall * fall), 0);
            Squash(fall < 1 ? 0 : Ease.Wobble(Ease.Between(t, .3f, 1)));
        })
        { Events = [(.3f, () => Play(Sounds.Push))] }));
        Opening = door.Attach(new ClipPlayer(new Clip("KriSeiv", 1.7f, t =>
        {
            // One and a half turns, done by .65, so that the dial is at rest before the door
            // starts to swing at .68.
            dial.Angles = (0, 0, 540 * Ease.InOut(Ease.Between(t, .2f, .65f)));
            door.Angles = (0, 112 * Ease.OutBack(Ease.Between(t, .68f, 1)), 0);
        })
        { Events = [(.4f, () => Play(Sounds.VaultBolts))] }));
        Spilling = Root.Attach(new ClipPlayer());
    }

    public Node Root { get; }
    public ClipPlayer Arrival { get; }
    public ClipPlayer Opening { get; }
    public ClipPlayer Spilling { get; }

    /// <summary>Says what happens once the gold has flown.</summary>
    public void SpillsUntil(Action draw, Action prompt) => Spilling.Add(new("BonusZoloto", 1.6f, t => Squash(.35f * Ease.Wave(t, 1.0 / 6)))
    {
        // Twelve showers start at 0, 1/12 and so on to 11/12, one about every .13 seconds. At the
        // end the draw runs before the prompt, and the celebration comes last.
        Events = [.. Enumerable.Range(0, Showers).Select(i => ((float)i / Showers, (Action)Shower)), (1, draw + prompt + Celebrate)],
    });

    /// <summary>
    /// Zero is the natural shape. An amount of 1 gives 1.14 across and .76 in height, which nearly
    /// keeps the volume, and a negative amount stretches the body instead.
    /// </summary>
    private void Squash(float amount) => body.Scale = (1 + .14 * amount, 1 - .24 * amount, 1 + .14 * amount);

    private void Shower()
    {
        Treasure.CoinShower.Spawn(Root.Scene!, (0, 1.2, -.8));
        Play(Sounds.Coin);
    }

    private void Celebrate()
    {
        Effects.ConfettiBurst.Spawn(Root.Scene!, (0, 1.8, -.8));
        Play(Sounds.NewPrize);
    }

    private void Play(Sound sound) => Root.Scene!.Game.Platform.Audio.PlayOneShot(sound);
}
