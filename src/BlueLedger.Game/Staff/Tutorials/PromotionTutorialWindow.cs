/*
 * Explains promotion in two steps and plays the demonstration when the reader leaves the first.
 * The base class's OnProceed is put off until the animation reports its end.
 */
namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>Explains promotion, with a demonstration between its two steps.</summary>
public sealed class PromotionTutorialWindow() : SteppedTutorialWindow(LastTutorial)
{
    public const int LastTutorial = 2;

    private readonly PromotionTutorialAnimation promotionAnimation = Make(new PromotionTutorialAnimation(CardScale));
    private bool playingAnimation;

    protected override Label[] ChangingTexts => [Text, ButtonText];

    public override void OnProceed()
    {
        if (CurrentTutorial == LastTutorial)
        {
            base.OnProceed();
        }
        else if (!playingAnimation)
        {
            // Further presses are ignored until the callback clears this, so the clip can't be
            // restarted midway or the step advanced twice.
            playingAnimation = true;
            promotionAnimation.PlayAnimation(() =>
            {
                playingAnimation = false;
                base.OnProceed();
            });
        }
    }

    protected override Node Build()
    {
        // Set once, since the title is not among ChangingTexts and stays through both steps.
        Title.Text = Localize("PromotionTutorialTitle");
        return PageWith(promotionAnimation);
    }

    protected override void ShowStep() => Text.Text = Localize("PromotionTutorial" + CurrentTutorial);
}
