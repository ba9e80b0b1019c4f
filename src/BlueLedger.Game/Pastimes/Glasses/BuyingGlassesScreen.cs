/*
 * Plays the day as one coroutine, started in OnStart, which waits in turn for the errands, the
 * greeting, the question and an answer before it unlocks the heads. From then on clicks drive it:
 * Buy locks the heads again, keeps the index and opens the buy window shortly after. The
 * Interactable flag of the heads' canvas is the gate between the two halves.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>
/// The shopping day: the errands, then the optician's, where the chief answers a question and picks his glasses.
/// What he answers and which pair he takes change nothing, and nothing is paid. Buying them ends the day.
/// </summary>
public sealed partial class BuyingGlassesScreen : View
{
    private const string IsVisible = "IsVisible";
    private const string TextIsVisible = "TextIsVisible";
    private const int AnswerCount = 3;
    private const float SecondsBeforeGreeting = 1.5f;
    private const float Beat = 0.5f;
    private const float SecondsBeforeBuyWindow = 0.1f;
    private const float SecondsBeforeFolding = 1;
    private const float SecondsToFold = 0.75f;

    private int itemIndex;
    private bool answered;

    public int ItemIndex => itemIndex;

    public BuyGlassesWindow? BuyWindow { get; private set; }

    public void Buy(int index)
    {
        // The gate is shut by the first accepted click, so a second one during the short delay
        // can't open another window.
        if (!HeadsListCanvas.Interactable)
        {
            return;
        }

        HeadsListCanvas.Interactable = false;
        HeadsList.Deactivate();
        Choose.Active = false;
        // Kept in a field because ShowBuyWindow runs later and takes no argument; it reads the
        // index from here.
        itemIndex = index;
        After(SecondsBeforeBuyWindow, ShowBuyWindow);
    }

    public void ShowBuyWindow()
    {
        BuyWindow = Make<BuyGlassesWindow>();
        DayStartScreen.PutOnOverlayCanvas(BuyWindow, fitToScreen: true);
        BuyWindow.Show(itemIndex);
    }

    protected override void OnStart() => Run(SpendTheDay());

    private IEnumerable<Wait> SpendTheDay()
    {
        (Background.Node.Active, ShoppingScreen.Node.Active) = (false, true);
        yield return Wait.For(ShoppingScreen.DoShopping());

        (ShoppingScreen.Node.Active, Background.Node.Active) = (false, true);
        // DoShopping ends with a fade-out, so the two scenes are swapped in the dark and this
        // brings the shop into view.
        ScreenFade.FadeIn();
        (HeadsListCanvas.Interactable, HeadsListCanvas.Active) = (false, false);
        yield return Wait.Seconds(SecondsBeforeGreeting);

        Say("BuyingGlassesGreetings");
        // Set once and not lowered again: later lines hide and show the card through IsVisible
        // alone.
        QuestionAnimator.SetBool(TextIsVisible, true);
        yield return Wait.Seconds(Beat);
        yield return Wait.For(Answers.AwaitAnyButton());
        QuestionAnimator.SetBool(IsVisible, false);
        yield return Wait.Seconds(Beat);

        Say("BuyingGlassesQuestion");
        yield return Wait.Seconds(Beat);
        // Button i takes text i + 1, so the three answers read BuyingGlassesAnswer1 to
        // BuyingGlassesAnswer3. Each sets the same flag, which is why the choice makes no
        // difference later.
        yield return Wait.For(Answers.Deal<GlassesAnswerButton>(
            AnswerCount,
            (button, i) => button.Initialize(i, Localize($"BuyingGlassesAnswer{i + 1}"), () => answered = true)));
        yield return Wait.Seconds(Beat);
        yield return Wait.While(() => WindowManager.AnyWindowOpen);
        yield return Wait.For(Answers.AwaitChoice());
        // The sequence goes on only once the chosen button's callback has run, not merely when the
        // choice has been awaited.
        yield return Wait.Until(() => answered);

        Answers.Hint.HideHints();
        yield return Wait.Seconds(SecondsBeforeFolding);
        QuestionAnimator.SetBool(IsVisible, false);
        Answers.Chosen?.Exit();
        yield return Wait.Seconds(SecondsToFold);
        // Cleared only after the folding time, so the chosen answer's exit has 0.75 seconds to
        // play before the buttons go.
        Answers.Clear();

        (HeadsListCanvas.Active, HeadsListCanvas.Interactable) = (true, true);
        HeadsList.Activate(autoActivate: true);
        Choose.Active = true;
    }

    private void Say(string textId)
    {
        // The text is replaced before the card is raised, so the card doesn't come up with the
        // previous line on it.
        QuestionText.Text = Localize(textId);
        QuestionAnimator.SetBool(IsVisible, true);
    }
}
