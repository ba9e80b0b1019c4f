namespace BlueLedger.Game.Events.PressConferences;

/// <summary>An answer to the press: a few words to choose by, and then all that the chief really says.</summary>
public sealed class PCAnswerButton : AnswerButton
{
    private string fullAnswer = "";

    public void Initialize(int index, string shortAnswer, string fullAnswer)
    {
        this.fullAnswer = fullAnswer;
        Initialize(index, shortAnswer);
    }

    public void OnChangeTextToLongAnswer() => Answer.Text = fullAnswer;

    protected override void OnChosen()
    {
        CameraFlashes.OnAnswerSelected();
        PressConferenceScreen.OnAnswerSelected(AnswerIndex);
    }

    protected override void OnSelectAnimationEnded() => OnChangeTextToLongAnswer();
}
