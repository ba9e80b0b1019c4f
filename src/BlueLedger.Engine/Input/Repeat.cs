namespace BlueLedger.Engine.Input;

/// <summary>How a held control acts again: at once when it goes down, then after a pause at a steady pace.</summary>
internal readonly record struct Repeat(int StepsBefore, int StepsBetween)
{
    /// <summary>Whether a control that has been held for so many steps acts in this one.</summary>
    public bool IsDue(long stepsHeld) =>
        stepsHeld == 0 || (stepsHeld >= StepsBefore && (stepsHeld - StepsBefore) % StepsBetween == 0);
}
