/*
 * Builds the mill house on the lane and sets its moving parts going. The sails and weathercock run
 * on looping clips handed to one script, while a second script on the door holds the door's clips,
 * the figure and the doormat.
 */
using Wobbleton.Art.Figures;
using Wobbleton.Art.Yards;
using Wobbleton.Scripts.Economy;

namespace Wobbleton.Scenes.Hub;

/// <summary>The mill house at the yard's entry: its sails turn, its weathercock swings, and the gardener steps out to wave.</summary>
internal static class YardHouse
{
    private const double DoorSwing = 105;

    public static void Add(Node lane)
    {
        var house = lane.Add(Homestead.MillHouse, (0, 0, 2), 180);
        house.Shadow = Shadow.Still;
        // Both clips end in the pose they began with, a full turn or a whole wave, so they loop
        // without a jump.
        Node sails = house.Add(Homestead.Sails, Homestead.SailsHub), cock = house.Add(Homestead.Weathercock, Homestead.RoofTop);
        house.Attach(new Dom
        {
            Anim = sails.Attach(new ClipPlayer(new Clip(Dom.FirstClip, 9, t => sails.Angles = (0, 0, 360 * t)) { Loops = true })),
            Anim2 = cock.Attach(new ClipPlayer(new Clip(Dom.SecondClip, 5, t => cock.Angles = (0, 40 * Ease.Wave(t, 1), 0)) { Loops = true })),
        });

        var door = house.Add(Homestead.Door, Homestead.Hinge);
        // Closing runs from -105 degrees at t = 0 to 0 at t = 1.
        var script = door.Attach(new AnimDoor
        {
            Anim = door.Attach(new ClipPlayer(new Clip(AnimDoor.Closing, .6f, t => door.Angles = (0, -DoorSwing * (1 - Ease.InOut(t)), 0)))),
            GameFigure = house.Add(new Node { Position = (0, .08, 3.1), Size = 1.25 }).SpringsUpWhenShown(),
            Pol = house.Add(Homestead.Doormat, (0, .05, 3.1)).SpringsUpWhenShown(),
        });
        ((Node)script.GameFigure).AddFigure(Townsfolk.All[0], default, 0, Stance.Wave);
        // Added only now because its event calls a method of the script, which has to exist first.
        script.Anim.Add(new(AnimDoor.Opening, .9f, t => door.Angles = (0, -DoorSwing * Ease.OutBack(t), 0)) { Events = [(1, script.ZakrDoor)] });
    }
}
