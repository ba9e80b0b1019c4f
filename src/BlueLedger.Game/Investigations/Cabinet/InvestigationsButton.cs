namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>The map's way into the folder of cases, from the day the first case rings.</summary>
public sealed class InvestigationsButton() : ShiftHoursButton("InvestigationsButton", InputActions.Action4)
{
    /// <summary>Whether the folder may be opened today at all.</summary>
    public static bool CanBeShown =>
        GameManager.State is var state
        && (state.Day > Tuning.InvestigationIntroductionDay || state.Investigations.Investigations.Count > 0
            || state.IsSandbox);

    protected override bool IsOpenToday => CanBeShown;

    protected override void Preload() => InvestigationsWindow.PreloadWindow();

    protected override void OnClick() => InvestigationsWindow.Instance.Open();
}
