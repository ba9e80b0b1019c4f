namespace BlueLedger.Game.Core.Settings;

/// <summary>Which tutorials the player wants and has seen. They are settings, so they outlive a campaign.</summary>
public sealed class TutorialSettings
{
    public bool IsEnabled { get; set; }

    public bool ShownDeadSoul { get; set; }

    public bool ShownArrest { get; set; }

    public bool ShownGang { get; set; }

    public bool SerialKillerEnabled { get; set; }

    public bool SerialKillerNotebookShown { get; set; }

    public bool SerialKillerSequenceShown { get; set; }

    public bool GangTortureEnabled { get; set; }

    public bool GangTortureShown { get; set; }

    public bool AssaultScreenShown { get; set; }

    public bool SandboxShown { get; set; }

    /// <summary>Whether the lessons of a campaign day are to be given today.</summary>
    public bool IsDueOn(int day) => IsEnabled && !GameManager.State.IsSandbox && GameManager.State.Day == day;

    public void ResetTutorials() => ShownDeadSoul = ShownArrest = ShownGang = SerialKillerEnabled = false;
}
