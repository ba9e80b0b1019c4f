namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>One of the chief's answers to the optician, all of which come to the same.</summary>
public sealed class GlassesAnswerButton : AnswerButton
{
    private Action? callback;

    public void Initialize(int index, string answer, Action callback)
    {
        this.callback = callback;
        Initialize(index, answer);
    }

    protected override void OnChosen() => callback?.Invoke();
}
