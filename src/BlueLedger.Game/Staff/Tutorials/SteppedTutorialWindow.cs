namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>A tutorial of several steps on one page, whose words fade from each step into the next.</summary>
public abstract class SteppedTutorialWindow(int lastTutorial) : GenericTutorialWindow
{
    protected const float CardScale = 2;

    private const float FadeSeconds = 0.4f;

    // Room for the longest text, so that the button stays under the pointer from step to step.
    private const float TextHeight = 164;

    private Routine? turning;

    protected int CurrentTutorial { get; private set; }

    /// <summary>The labels that change with the step.</summary>
    protected abstract Label[] ChangingTexts { get; }

    public override void Open()
    {
        base.Open();
        CurrentTutorial = 1;
        turning = Run(UpdateTutorial());
    }

    public override void OnProceed()
    {
        if (turning is { IsRunning: true })
        {
            return;
        }

        if (CurrentTutorial == lastTutorial)
        {
            Close();
        }
        else
        {
            CurrentTutorial++;
            turning = Run(UpdateTutorial());
        }
    }

    protected abstract void ShowStep();

    /// <summary>The page, with what is demonstrated standing on the felt of the duty board.</summary>
    protected Node PageWith(IElement demonstration)
    {
        Text.TopAligned().AtLeast(height: TextHeight);
        return Page(Fill(ShiftWindow.Felt, Space.Corner).Containing(demonstration).Padded(Space.Wide));
    }

    private IEnumerable<Wait> UpdateTutorial()
    {
        if (CurrentTutorial > 1)
        {
            yield return Wait.Over(FadeSeconds, progress => FadeText(1 - progress));
        }

        ShowStep();
        ButtonText.Text = Localize(CurrentTutorial < lastTutorial ? "Proceed" : "Close");
        Run([Wait.Over(Motion.Window, FadeText)]);
    }

    private void FadeText(float alpha) => Array.ForEach(ChangingTexts, label => label.Faded(alpha));
}
