namespace BlueLedger.Game.Factions.Deputy;

/// <summary>The map's way to the deputy's desk, between the start of the working day and the end of the shift.</summary>
public sealed class DeputySevicesButton : NoFocusButton
{
    private bool preloaded;

    /// <summary>The deputy takes orders from the week he arrives until the second blackout.</summary>
    public static bool CanBeShown =>
        GameManager.State is var state
        && (state.IsSandbox || (state.Day >= Tuning.DeputyIntroductionDay && state.Day < Tuning.SecondBlackoutEndDay));

    protected override Node Build() => Secondary("DeputyButton").PressedBy(InputActions.Next).Node;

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
            DeputyServicesWindow.PreloadWindow();
            preloaded = true;
        }
    }

    protected override void OnClick() => DeputyServicesWindow.Instance.Open();
}
