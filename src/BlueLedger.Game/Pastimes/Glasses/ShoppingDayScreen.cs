/*
 * Chains the errand notes through callbacks while a coroutine waits for the end of the chain.
 * DoShopping opens note 1, and closing each note opens the next; after the last, the closing
 * window's callback lowers showingMessages and lets DoShopping finish. It ends with the screen
 * faded out, so whoever awaits it must fade back in.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>The errands of the chief's day off, one note at a time, before the last one.</summary>
public sealed class ShoppingDayScreen : View
{
    public const int Items = 4;

    private const float SecondsBeforeErrands = 3;
    private const float SecondsInTheDark = 0.5f;

    private bool showingMessages;
    private ShoppingItemMessageWindow? shoppingWindow;

    /// <summary>A picture for each errand, in order.</summary>
    public string[] ItemImages { get; } = [.. Enumerable.Range(1, Items).Select(item => $"Glasses/Item{item}")];

    public ShoppingItemMessageWindow? ShoppingWindow => shoppingWindow;

    public ShoppingMessageWindow? ClosingWindow { get; private set; }

    public IEnumerable<Wait> DoShopping()
    {
        yield return Wait.Seconds(SecondsBeforeErrands);
        // Raised before the first note, since the wait below would otherwise pass at once.
        showingMessages = true;
        ShowMessage(1);
        yield return Wait.While(() => showingMessages);
        ScreenFade.FadeOut();
        yield return Wait.Seconds(SecondsInTheDark);
    }

    public void ShowMessage(int item)
    {
        if (item <= Items)
        {
            // One window is made for the first errand and shown again for the others, so it goes
            // on the overlay only once.
            if (shoppingWindow is null)
            {
                shoppingWindow = Make<ShoppingItemMessageWindow>();
                DayStartScreen.PutOnOverlayCanvas(shoppingWindow, fitToScreen: true);
            }

            // Errands count from 1 and the array from 0: item 1 takes ItemImages[0]. Closing item
            // 4 calls ShowMessage(5), which is past Items and so falls through to the closing
            // window.
            shoppingWindow.Show(
                ItemImages[item - 1], Localize($"ShoppingDayItem{item}Description"), () => ShowMessage(item + 1));
            return;
        }

        ClosingWindow = Make<ShoppingMessageWindow>();
        DayStartScreen.PutOnOverlayCanvas(ClosingWindow, fitToScreen: true);
        ClosingWindow.Show(() => showingMessages = false);
    }

    protected override Node Build() => Scenery("Glasses/Street").Node;
}
