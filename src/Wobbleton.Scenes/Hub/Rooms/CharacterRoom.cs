/*
 * Builds two sets, the character stage and the mask shop, whose panels share one hidden canvas,
 * and gives them to a single PersonControl. That script answers the doors and buttons that lead
 * from the menu to the stage, on to the masks and back. Characters are bought and chosen through a
 * ShowroomPanel, while the masks have a carousel of their own with neither price nor choice.
 */
using Wobbleton.Art.Audio;
using Wobbleton.Art.Figures;
using Wobbleton.Art.Showrooms;
using Wobbleton.Scripts.Characters;

namespace Wobbleton.Scenes.Hub;

/// <summary>The characters on their little stage, and the masks next door.</summary>
internal static class CharacterRoom
{
    public static void Add(HubScene hub)
    {
        Node theatre = ShowroomSet.Add(hub, "Character room", 2.5), maskShop = ShowroomSet.Add(hub, "Mask view", 1.9);
        theatre.Furnish(DressingRooms.Theatre, DressingRooms.TheatreNear);
        var stand = theatre.Add(new Node { Position = (0, DressingRooms.StageTop, 0) });
        Node[] people = [.. Characters.All.Select(character => stand.Add(character, yaw: 190, size: 1.5))];

        // Index pairs each model with its place in Characters.All, from which CharacterGroups.Of
        // finds its group. Groups come out in order of first appearance, and Animators below keeps
        // that order: if character 0 belonged to group 2, that group's animator would come first.
        var groups = people.Index().GroupBy(person => CharacterGroups.Of(person.Index), person => person.Item);
        var canvas = hub.Panels.AddLayer().Hidden();
        var panel = new ShowroomPanel(canvas, "Browse with the arrows. Buy a character, then choose it to play as it.", PersonControl.Stock, people);
        // This layer is a child of the canvas, so the masks' controls need both to be shown.
        var maskPanel = canvas.AddLayer().Hidden();
        var script = hub.Scene.Run(new PersonControl
        {
            Carousel = panel.Carousel,
            BuyButton = panel.Buy,
            ChooseButton = panel.Choose,
            CamPers = theatre,
            CanvasPers = canvas,
            PanelPers = panel.Root,
            CamMask = maskShop,
            PanelMask = maskPanel,
            CamMenu = hub.Square.Root,
            Menu = hub.Menu.Page1.PanelMenu,
            Animators = [.. groups.Select(group => stand.Attach(new FigureAnimator([.. group])))],
            Perekl = Sounds.Page,
            Myj = Sounds.VoiceNoLow,
            Jen = Sounds.VoiceNoHigh,
            Pokup = Sounds.Purchase,
            Bursts = ShowroomSet.Cannons,
        });
        stand.PopsOnDisplay(panel.Carousel);
        panel.Wire(script, script.Pers, script.Pokupka, script.VibrPersa);
        panel.Root.Add(new DoorButton("MASKS", Masks.All[0], Lilac).At(Anchor.BottomRight, -22, -26).Does(script.CamMaskOtkr));
        hub.LeftDoors.Add(new DoorButton("CHARACTERS", Characters.All[2], Yellow).Does(script.CamPersOtkr));
        AddMasks(hub, maskShop, maskPanel, script);
    }

    private static void AddMasks(HubScene hub, Node shop, Widget panel, PersonControl room)
    {
        shop.Furnish(DressingRooms.MaskShop, DressingRooms.MaskShopNear);
        var stand = shop.Add(new Node { Position = (0, DressingRooms.MaskHeight, 0) });
        // The stand sways about 180 degrees instead of turning right round: a wave of 0.5 gives
        // 190.
        stand.Attach(new Motion(seconds => stand.Angles = (0, 180 + 20 * Ease.Wave(seconds, 5), 0)));
        Node[] masks = [.. Masks.All.Select(mask => stand.Add(mask, (0, 0, .12), size: 2))];

        var (title, next) = (Pill.Title("", 400), Buttons.Next());
        Button back = Buttons.Previous().Named("Back to characters"), done = Buttons.Main("¤ DONE", Icons.Tick).At(Anchor.Bottom, 0, -26);
        // Back is left unset because the left arrow returns to the characters, so the masks are
        // stepped through forwards only.
        var carousel = new ModelCarousel { Models = masks, Forward = next };
        // DONE shows when the forward arrow does not. The arrow is read as the event is raised, so
        // the carousel has to have set it by then.
        carousel.Displayed += mask => (title.Label.Text, done.Shown) = (ShowroomSet.Caption(masks, mask), !next.Shown);
        stand.PopsOnDisplay(carousel);
        next.ClickSound = back.ClickSound = Sounds.Page;
        panel.With(
            title,
            new HintLine("Just for looking. Right shows the next mask, left leads back to the characters."),
            next.Does(hub.Scene.Run(new MaskiControl { Maski = carousel }).Mask),
            back.Does(room.CamPersOtkr2),
            done.Does(room.CamPersOtkr2),
            Buttons.Home().Does(room.Urov0));
    }
}
