/*
 * Drives two service cards in an open window, one priced at 1500 and one free, through question,
 * purchase, refusal and closing. The constructor shows the window and lets it settle, so each test
 * starts with both cards unsold. Presses go through the helper that lets half a second of game
 * time pass before the state is read, and the card class counts its own sales.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class ServiceCardTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk(day: 9);
    private readonly Favor dear = View.Make(new Favor("Dear", 1500));
    private readonly Favor free = View.Make(new Favor("Free", 0));
    private readonly SimpleWindow window;

    public ServiceCardTests()
    {
        window = View.Make(
            new SimpleWindow { Content = shop => Folder(Heading(), Row(dear, free)).Closable(shop.Close) });
        MapWindowManager.AddWindow(window, window.Layer);
        window.Open();
        game.Settle();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void APricedServiceAsksFirstAndHoldsTheOthersOff(DeviceKind device)
    {
        game.Device = device;
        Press("Dear");
        Assert.True(game.Sees(Localize("BuyConfirmationMessage", "$1,500")));
        Assert.False(free.IsInteractable);
        game.Press(InputActions.Cancel);
        game.Run(0.5f);
        // Cancel takes back only the question: nothing is sold, the other card answers again and
        // the window stays open.
        Assert.Equal((0, true, true), (dear.Sold, free.IsInteractable, window.CompletelyOpen));

        Press("Dear");
        Press("Yes");
        Assert.True(game.Sees("Consider it done."));
        Press("ServiceOK");
        Assert.Equal((1, false, true), (dear.Sold, dear.IsInteractable, free.IsInteractable));
        Press("Free");
        Assert.Equal(1, free.Sold);
    }

    [Fact]
    public void AFreeServiceIsBoughtOnceByAClickAndNotAgainThroughItsAnswer()
    {
        Press("Free");
        // Aims at the place and not at the text, so whatever now lies over the card gets the
        // click; the count must stay at one.
        game.ClickAt(free.Node.ScreenRect.Center);
        Assert.Equal((1, true), (free.Sold, dear.IsInteractable));
    }

    [Fact]
    public void ClosingTheWindowDropsTheQuestion()
    {
        Press("Dear");
        Press("Close");
        Assert.Null(InputManager.ExclusiveFocusHolder);
        window.Open();
        game.Settle();
        Assert.Equal((false, true), (game.Sees("Yes"), free.IsInteractable));
    }

    private void Press(string text)
    {
        game.Click(text);
        game.Run(0.5f);
    }

    private sealed class Favor(string title, int price) : ServiceCardBase
    {
        public int Sold { get; private set; }

        public override bool IsAvailable => Sold == 0;

        public override string Title => title;

        public override string Description => "";

        public override int Price => price;

        protected override void OnYesClicked()
        {
            // Reached through Yes on the priced card and straight from the press on the free one,
            // so the count covers both ways of buying.
            Sold++;
            ShowMessage("Consider it done.");
        }
    }
}
