namespace BlueLedger.Engine.Input;

/// <summary>A row of buttons that remember the step of their last change, so idle steps need not touch them.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly long[] changedAt = new long[count];

    public long Step { get; set; } = 1;

    public bool IsHeld(int index) => held[index];

    public bool WentDown(int index) => held[index] && changedAt[index] == Step;

    public bool WentUp(int index) => !held[index] && changedAt[index] == Step;

    public long StepsSinceChange(int index) => Step - changedAt[index];

    /// <summary>False when the button has changed in this step already, and must wait for the next.</summary>
    public bool TrySet(int index, bool down)
    {
        if (held[index] == down)
        {
            return true;
        }

        if (changedAt[index] == Step)
        {
            return false;
        }

        (held[index], changedAt[index]) = (down, Step);
        return true;
    }
}
