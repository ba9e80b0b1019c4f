/*
 * Opens the affairs window from the map, and checks each frame whether it may be pressed: the
 * station is introduced, the day has started and the shift is not finished.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The map's way into the affairs window, for as long as the shift lasts.</summary>
public sealed class AffairsButton : NoFocusButton
{
    private bool preloaded;

    protected override Node Build() => Secondary("Affairs").PressedBy(InputActions.Action2).Node;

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

        var canShow = GameManager.State.Employees.IsPoliceStationIntroduced;
        Button.Interactable = canShow && GameManager.DayStarted && !GameManager.State.ShiftFinished;
        // Preloads once, as soon as the station is introduced, even if the day has not started
        // yet.
        if (canShow && !preloaded)
        {
            AffairsWindow.PreloadWindow();
            preloaded = true;
        }
    }

    protected override void OnClick() => AffairsWindow.Instance.Open();
}
