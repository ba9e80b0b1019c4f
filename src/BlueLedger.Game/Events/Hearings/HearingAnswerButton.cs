namespace BlueLedger.Game.Events.Hearings;

/// <summary>An answer to the prosecutor, with the evidence that backs it, if any.</summary>
public sealed class HearingAnswerButton : AnswerButton
{
    private string fullAnswer = "";

    public void Initialize(int index, int shownNumber, string shortAnswer, string fullAnswer, TotemIcons icon)
    {
        this.fullAnswer = fullAnswer;
        Picture.Node.Active = icon != TotemIcons.None;
        Picture.Path = icon == TotemIcons.None ? null : icon.GetPicturePath();
        Initialize(index, shortAnswer, shownNumber);
    }

    public void OnChangeTextToLongAnswer() => Answer.Text = fullAnswer;

    protected override void OnChosen() => HearingScreen.OnAnswerSelected(AnswerIndex);

    protected override void OnSelectAnimationEnded() => OnChangeTextToLongAnswer();
}
