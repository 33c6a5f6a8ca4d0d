/*
 * Puts two offences on one dialog, each a hidden layer of the same card with its own wording,
 * amount and pay button. The constructor builds both layers and lists their fines; Wire then gives
 * the buttons their actions and starts the check of that list against the balance. TrafficLevel
 * hands the dialog and both layers to the Manager, whose fine constants also set the amounts
 * shown.
 */
using Wobbleton.Scripts.Levels;

namespace Wobbleton.Scenes.Levels;

/// <summary>The ticket for a violation: the roadside camera's photo, the fine, and the three ways on.</summary>
public sealed class Ticket
{
    /// <summary>What the ticket says in place of its way on while the player is short of the fine.</summary>
    public const string TooFewPoints = "Too few points to pay: watch an advert.";

    private const string PayOrWatch = "Pay, or watch an advert.";

    /// <summary>
    /// Fields rather than locals, since the constructor places them in their layers and Wire gives
    /// them their actions later.
    /// </summary>
    private readonly Button payStop = PayButton(Manager.StopFine), payRedLight = PayButton(Manager.RedLightFine);
    private readonly List<(float Fine, Button Pay, UiLabel WayOn)> fines = [];

    public Ticket(Widget parent)
    {
        Root = parent.Add(new Dialog("CAUGHT ON CAMERA", (940, 480), Red));
        // The white plate is 28 units larger than the photo in each direction, which leaves a
        // border round the print.
        Root.Card.Add(new Plate { Colour = White, Size = (500, 300), Radius = 8, Angle = -2 }.At(Anchor.TopLeft, 38, 52))
            .With(new Plate { Colour = Steel, Size = Photo.Size, Radius = 0, IsFlat = true }, Photo);
        StopFine = AddFine("You did not wait at the STOP sign.", Manager.StopFine, payStop);
        RedLightFine = AddFine("You drove through a red light.", Manager.RedLightFine, payRedLight);
    }

    public Dialog Root { get; }
    public UiPicture Photo { get; } = new() { Size = (472, 272), Zoom = 1.2f };
    public Widget StopFine { get; }
    public Widget RedLightFine { get; }

    public void Wire(Manager manager, ReclamaChtraf advert, Button home)
    {
        payStop.Does(manager.OplataStop);
        payRedLight.Does(manager.OplataSvetofor);
        // Sits on the card itself and not in an offence's layer, so one advert button serves both
        // fines.
        var watch = Buttons.Advert("LET OFF FREE", width: 310).At(Anchor.Bottom, -30, -34).Does(advert.PokazatReclamy);
        watch.Show();
        Root.Card.With(home.At(Anchor.BottomLeft, 38, -34), watch);

        // A fine that the balance cannot meet shows PAY greyed out, with the reason beside it.
        Root.Attach(new Motion(_ =>
        {
            // Button and caption are set together in both cases, so a balance that comes to meet
            // the fine turns them back as well.
            foreach (var (fine, pay, wayOn) in fines)
                (pay.Interactable, wayOn.Text) = manager.CanPay(fine) ? (true, PayOrWatch) : (false, TooFewPoints);
        }));
    }

    private static Button PayButton(float fine) => Buttons.Main($"PAY ¤ {NumberText.Of(fine)}", Icons.Points, 280).Named("Pay").At(Anchor.BottomRight, -38, -34);

    private Widget AddFine(string offence, float fine, Button pay)
    {
        var amount = Labels.Bold($"¤ {NumberText.Of(fine)}", (320, 70), 56, colour: Red).At(Anchor.TopRight, -40, 218);
        amount.Icon = Icons.Points;
        var wayOn = Labels.Body(PayOrWatch, (320, 30), 19).At(Anchor.TopRight, -40, 296);
        fines.Add((fine, pay, wayOn));
        return Root.Card.AddLayer().Hidden().With(
            Labels.Bold("TRAFFIC TICKET", (320, 40), 28).At(Anchor.TopRight, -40, 72),
            Labels.Body(offence, (300, 80), 24).At(Anchor.TopRight, -50, 120),
            amount,
            wayOn,
            pay);
    }
}
