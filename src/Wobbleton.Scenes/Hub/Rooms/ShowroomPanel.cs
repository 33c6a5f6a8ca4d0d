namespace Wobbleton.Scenes.Hub;

/// <summary>The controls of a room with a row of things on sale: the title, two arrows, Buy or Choose, and the way back.</summary>
internal sealed class ShowroomPanel
{
    private readonly Button previous = Buttons.Previous(), next = Buttons.Next(), close = Buttons.Close();

    public ShowroomPanel(Widget parent, string hint, ShowroomStock stock, IReadOnlyList<Node> models)
    {
        var title = Pill.Title("", 400);
        Root = parent.AddLayer().With(title, new HintLine(hint), previous, next, Buy, Choose, close);
        Carousel = new() { Models = models, Back = previous, Forward = next };
        Carousel.Displayed += item =>
        {
            var price = stock.PriceOf(item);
            title.Label.Text = ShowroomSet.Caption(models, item);
            (Buy.Caption.Text, Buy.Caption.Icon) = ($"BUY ¤ {NumberText.Of(price.Amount)}", price.InMedals ? Icons.Medal : Icons.Points);
        };
    }

    public Widget Root { get; }
    public ModelCarousel Carousel { get; }
    public Button Buy { get; } = Buttons.Main("BUY", width: 300).At(Anchor.Bottom, 0, -26);
    public Button Choose { get; } = new Button(Blue, (300, Buttons.Height), "¤ CHOOSE", Icons.Tick).At(Anchor.Bottom, 0, -26);

    /// <summary>The way back chooses what was chosen before, which puts it on display again.</summary>
    public void Wire(Showroom room, Action<int> step, Action<int> buy, Action<int> choose)
    {
        previous.Does(() => step(-1));
        next.Does(() => step(1));
        Buy.Does(() => buy(Carousel.Current));
        Choose.Does(() => choose(Carousel.Current));
        close.Does(() => choose(room.ChosenItem));
    }
}
