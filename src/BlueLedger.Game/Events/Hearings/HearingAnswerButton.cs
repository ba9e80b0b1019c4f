namespace BlueLedger.Game.Events.Hearings;

/// <summary>An answer to the prosecutor, with the evidence that backs it, if any.</summary>
public sealed class HearingAnswerButton : AnswerButton
{
    private string fullAnswer = "";

    /// <summary>The evidence shown beside the answer; none for most.</summary>
    public TotemIcons Evidence { get; private set; }

    public void Initialize(int index, int shownNumber, string shortAnswer, string fullAnswer, TotemIcons icon)
    {
        (this.fullAnswer, Evidence) = (fullAnswer, icon);
        Picture.Node.Active = icon != TotemIcons.None;
        Picture.Path = icon == TotemIcons.None ? null : icon.GetPicturePath();
        Initialize(index, shortAnswer, shownNumber);
    }

    public void OnChangeTextToLongAnswer() => Answer.Text = fullAnswer;

    protected override void OnChosen() => HearingScreen.OnAnswerSelected(AnswerIndex);

    protected override void OnSelectAnimationEnded() => OnChangeTextToLongAnswer();
}
