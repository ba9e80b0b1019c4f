namespace BlueLedger.Game.Dispatch.Assignments;

/// <summary>A call that waits only so long for units, and never past the end of the shift.</summary>
public abstract class TimedAssignment : Assignment
{
    private const int SecondsInAMinute = 60;

    private bool failedBecauseOfTimeOut;

    // The countdown is read every few frames but changes once a second.
    private (int Seconds, string Text) shownTime = (-1, "");

    /// <summary>The seconds left to send someone.</summary>
    public float RemainingTime { get; set; }

    public override Color Color => Tuning.CrimeColors[Urgency];

    public override Color TextColor => Tuning.CrimeTextColors[Urgency];

    public override bool IsCritical => RemainingTime <= Tuning.CrimeCriticalTime;

    public override bool TimedOut => RemainingTime <= 0 || State.ShiftFinished;

    public virtual string RemainingTimeText
    {
        get
        {
            var seconds = (int)RemainingTime;
            if (shownTime.Seconds != seconds)
            {
                shownTime = (seconds, $"{seconds / SecondsInAMinute}:{seconds % SecondsInAMinute:00}");
            }

            return shownTime.Text;
        }
    }

    private int Urgency =>
        RemainingTime > Tuning.CrimeWarningTime ? 0 : RemainingTime > Tuning.CrimeCriticalTime ? 1 : 2;

    protected override void OnUpdate(float deltaTime)
    {
        if (OfficersSent)
        {
            return;
        }

        if (!TimedOut)
        {
            RemainingTime = Math.Max(RemainingTime - deltaTime, 0);
        }

        if (TimedOut && !IsCallFinished && !failedBecauseOfTimeOut)
        {
            failedBecauseOfTimeOut = true;
            FailBecauseNoCopsArrived();
        }
    }

    protected virtual void FailBecauseNoCopsArrived()
    {
    }
}
