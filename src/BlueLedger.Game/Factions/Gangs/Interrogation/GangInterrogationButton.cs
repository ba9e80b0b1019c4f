namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>A question, or a way out, on the interrogation room's list. Its callback runs at most once.</summary>
public sealed class GangInterrogationButton : AnswerButton
{
    private Action? callback;

    public string Text => Answer.Text;

    public void Initialize(int index, string text, Action callback)
    {
        this.callback = callback;
        Initialize(index, text);
    }

    protected override void OnChosen() => Callbacks.RunOnce(ref callback);
}
