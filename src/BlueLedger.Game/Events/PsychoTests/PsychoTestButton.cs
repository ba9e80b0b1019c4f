/*
 * Hands itself to the callback given in Initialize when it is chosen, and does nothing if none was
 * set.
 */
namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>One reading of an inkblot.</summary>
public sealed class PsychoTestButton : AnswerButton
{
    private Action<PsychoTestButton>? callback;

    public void Initialize(int index, string answer, Action<PsychoTestButton> callback)
    {
        this.callback = callback;
        Initialize(index, answer);
    }

    protected override void OnChosen() => callback?.Invoke(this);
}
