namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>The map's way into the folder of cases, from the day the first case rings.</summary>
public sealed class InvestigationsButton : NoFocusButton
{
    private bool preloaded;

    /// <summary>Whether the folder may be opened today at all.</summary>
    public static bool CanBeShown =>
        GameManager.State is var state
        && (state.Day > Tuning.InvestigationIntroductionDay || state.Investigations.Investigations.Count > 0
            || state.IsSandbox);

    protected override Node Build() => Secondary("InvestigationsButton").PressedBy(InputActions.Action4).Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.Interactable = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!GameManager.HasState)
        {
            return;
        }

        Button.Interactable = GameManager.DayStarted && !GameManager.State.ShiftFinished && CanBeShown;
        if (Button.Interactable && !preloaded)
        {
            InvestigationsWindow.PreloadWindow();
            preloaded = true;
        }
    }

    protected override void OnClick() => InvestigationsWindow.Instance.Open();
}
