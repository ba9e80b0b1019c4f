/*
 * Shows the chosen side of the assault screen and carries the assault from confirmation to result.
 * Prepare must run first: it picks ActivePlan and ActiveSquad, which Update and the clear button
 * use. StartTheAssault asks for confirmation, sets startedAssault and fades out into GoIn, which
 * gets the result and leads to a success screen or, after a story scene, to the failed window.
 * Trying again from there calls Retry, which clears the flag and prepares the screen anew.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// Runs the assault screen: which side's plan and squad show, which of the two lists the pad is in, the buttons, and
/// the night itself once the chief sends the squad in.
/// </summary>
public sealed class AssaultScreenInputManager : Component
{
    private const float MusicFadeSeconds = 1;

    /// <summary>
    /// True from the confirmed assault until Retry. Meanwhile Update does nothing, the placement
    /// can't be cleared and no second confirmation opens.
    /// </summary>
    private bool startedAssault;

    public AssaultScreen Screen { get; init; } = null!;

    public ClimaxNoteList NoteList { get; init; } = null!;

    public SquadList NationalGuard { get; init; } = null!;

    public SquadList PrivateSWAT { get; init; } = null!;

    public AssaultPlanUI SlaughterHouse { get; init; } = null!;

    public AssaultPlanUI CityHall { get; init; } = null!;

    public TextButton ClearAllButton { get; init; } = null!;

    public TextButton CloseButton { get; init; } = null!;

    public TextButton AssaultButton { get; init; } = null!;

    public Node Background { get; init; } = null!;

    public Node Pictures { get; init; } = null!;

    public SquadListToolTip ToolTip { get; init; } = null!;

    public Label Target { get; init; } = null!;

    public AssaultSuccessScreen CityHallSuccess { get; init; } = null!;

    public AssaultSuccessScreen SlaughterHouseSuccess { get; init; } = null!;

    public bool StartedAssault => startedAssault;

    public SquadList ActiveSquad { get; private set; } = null!;

    public AssaultPlanUI ActivePlan { get; private set; } = null!;

    /// <summary>Tonight, after the shift, the screen is left only by the assault.</summary>
    public static bool IsTheNight => GameManager.State is { Climax.IsFinalDay: true, ShiftFinished: true };

    private static ClimaxEvent Climax => GameManager.State.Climax;

    /// <summary>Shows the chosen side's plan and squad, with the units where they were left.</summary>
    public void Prepare()
    {
        var rogers = Climax.AssaultPlan == AssaultPlans.SlaughterHouse;
        (ActivePlan, ActiveSquad) = rogers ? (SlaughterHouse, NationalGuard) : (CityHall, PrivateSWAT);
        // Sets both sides, not just the chosen one, so that the other is switched off even if it
        // was showing before.
        foreach (var (plan, squad) in (ReadOnlySpan<(AssaultPlanUI, SquadList)>)[(SlaughterHouse, NationalGuard), (CityHall, PrivateSWAT)])
        {
            var shown = plan == ActivePlan;
            (plan.Node.Active, squad.Node.Active) = (shown, shown);
        }

        foreach (var picture in Pictures.Children)
        {
            // A child without a picture button gives null here, which equals no plan, so it is
            // hidden.
            picture.Active = picture.Get<AssaultPictureButton>()?.Plan == Climax.AssaultPlan;
        }

        Target.Text = Localize(rogers ? "AssaultSlaughterHouseName" : "AssaultCityHallName");
        ToolTip.SquadList = ActiveSquad;
        // The order matters: markers still holding their old units could be full and turn the
        // restored ones away. RemovePictures leaves each unit's CurrentSlot alone, whereas
        // ClearSlots would wipe the placement that is to be restored.
        ActivePlan.Markers.RemovePictures();
        ActiveSquad.RestorePlacement();
        // Exactly one of these two buttons shows, which is what keeps the player from closing the
        // screen on the night itself.
        AssaultButton.Node.Active = IsTheNight;
        CloseButton.Node.Active = !IsTheNight;
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        // With three units and one placed, clearing is possible but the assault is not; that needs
        // all three on a slot. An empty list gives false here and true on the next line.
        ClearAllButton.Interactable = Climax.Units.Exists(static unit => unit.CurrentSlot != AssaultSlots.None);
        AssaultButton.Interactable = Climax.Units.TrueForAll(static unit => unit.CurrentSlot != AssaultSlots.None);
    }

    public void ClearAll()
    {
        // Once confirmed, the placement must hold still through the fade until GoIn calls
        // CalculateResults.
        if (!startedAssault)
        {
            ActivePlan.ClearAllMarkers();
        }
    }

    public void StartTheAssault()
    {
        MusicManager.Instance.StopMusic(MusicFadeSeconds);
        if (startedAssault)
        {
            return;
        }

        ConfirmationWindow.Instance.Show(Localize("AssaultConfirmation"), yes =>
        {
            // The answer arrives after the check above has passed, so the flag is tested again; a
            // second yes can't start another fade.
            if (yes && !startedAssault)
            {
                startedAssault = true;
                ScreenFade.FadeOut(GoIn);
            }
        });
    }

    public void HideEverything()
    {
        Background.Active = false;
        Pictures.Active = false;
    }

    /// <summary>The placement stands as it was, and can be changed and sent in again.</summary>
    public void Retry()
    {
        startedAssault = false;
        Background.Active = true;
        Pictures.Active = true;
        Prepare();
    }

    protected override void Update()
    {
        if (startedAssault)
        {
            return;
        }

        // Returning here also skips UpdateButtons, so the buttons keep their state while a unit is
        // in the air.
        if (!Screen.HasFocus || ActivePlan.IsDragging)
        {
            ActiveSquad.Deactivate();
            NoteList.Deactivate();
            return;
        }

        // Calls wins if both buttons read as pressed, and a frame with neither leaves both lists
        // inactive.
        if (InputManager.GetButton(InputActions.Calls))
        {
            ActiveSquad.Activate();
            NoteList.Deactivate();
        }
        else if (InputManager.GetButton(InputActions.Messages))
        {
            NoteList.Activate();
            ActiveSquad.Deactivate();
        }
        else
        {
            ActiveSquad.Deactivate();
            NoteList.Deactivate();
        }

        UpdateButtons();
    }

    private void GoIn()
    {
        HideEverything();
        // Must come before Won is read, which decides the branch below.
        Climax.CalculateResults();
        if (Climax.Won)
        {
            (Climax.AssaultPlan == AssaultPlans.SlaughterHouse ? SlaughterHouseSuccess : CityHallSuccess).Show();
            // The success screen goes up while the picture is still dark, and is revealed after
            // that.
            ScreenFade.FadeIn();
            return;
        }

        // The failed window fades in by itself when it opens. Its buttons fade out again before it
        // closes, so a retry has to fade in once the plan is back.
        StoryScenePlayer.PlayScene("SSNIPER", _ => AssaultFailedWindow.Instance.Show(again =>
        {
            // After a quit the main menu is already on its way, and the game is gone.
            if (again)
            {
                Retry();
                ScreenFade.FadeIn();
            }
        }));
    }
}
