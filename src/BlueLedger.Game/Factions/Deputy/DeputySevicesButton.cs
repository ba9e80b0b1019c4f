namespace BlueLedger.Game.Factions.Deputy;

/// <summary>The map's way to the deputy's desk, between the start of the working day and the end of the shift.</summary>
public sealed class DeputySevicesButton() : ShiftHoursButton("DeputyButton", InputActions.Next)
{
    /// <summary>The deputy takes orders from the week he arrives until the second blackout.</summary>
    public static bool CanBeShown =>
        GameManager.State is var state
        && (state.IsSandbox || (state.Day >= Tuning.DeputyIntroductionDay && state.Day < Tuning.SecondBlackoutEndDay));

    protected override bool IsOpenToday => CanBeShown;

    protected override void Preload() => DeputyServicesWindow.PreloadWindow();

    protected override void OnClick() => DeputyServicesWindow.Instance.Open();
}
