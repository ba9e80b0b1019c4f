namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>
/// Ends the working day, once the shift is over, every call is settled and every note is read. The day of the assault
/// ends on the assault screen instead.
/// </summary>
public sealed class EndTheDayButton : LoadLevelButton
{
    public string MafiaWarsLevelName { get; init; } = "MafiaWars";

    protected override Node Build() => Primary("EndTheDay").PressedBy(InputActions.Action1).Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.Interactable = false;
    }

    // Checked every frame: the corner's note, which reads the button, would otherwise ask for calls already settled.
    protected override void Update()
    {
        base.Update();
        Button.Interactable |= GameManager.HasState && GameManager.State.ShiftFinished &&
            DayManager.Instance is { HasPendingCalls: false } && !GameManager.State.Climax.IsFinalDay;
    }

    protected override void OnClick()
    {
        if (MessageList.Instance is { NumUnreadMessages: > 0 } feed)
        {
            feed.ShowNotification();
            return;
        }

        if (GameManager.State is { IsSandbox: false, Day: var today } && today == Tuning.SerialKillerDeadline)
        {
            GameManager.State.SerialKiller.ScheduleEndPressConference();
        }

        if (GameManager.State is { IsSandbox: false, Day: var day } && day + 1 == Tuning.FullDayStartingDay)
        {
            GenericMessageWindow.Instance.Show(
                Localize("LongerDaysTitle"), from: null, Localize("LongerDaysMessage"), "Messages/PileOfWork",
                callback: LoadNextScene);
        }
        else
        {
            LoadNextScene();
        }
    }

    protected override void JustBeforeLoadLevel() => GameManager.EndTheDay();

    private void LoadNextScene() => OnClick(GameManager.State.Mafia.Wars.WarsOngoing ? MafiaWarsLevelName : LevelName);
}
