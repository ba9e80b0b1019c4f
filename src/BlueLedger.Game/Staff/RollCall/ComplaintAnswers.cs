namespace BlueLedger.Game.Staff.RollCall;

/// <summary>What the chief can say to someone who asks to go home.</summary>
public enum ComplaintAnswers
{
    Yes,
    YesButComeTomorrow,
    No,
}
