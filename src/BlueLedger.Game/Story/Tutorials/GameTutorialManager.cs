/*
 * Decides which tutorials are due on a day and runs them as chains of callbacks: a page closes, an
 * overlay lights up a button, and the next page waits for a window to open or close. Whoever hands
 * out calls asks ShowAssignmentTutorial first and holds the call back while it returns true.
 * OnStart must have aimed the overlays before the day's tutorials show them.
 */
namespace BlueLedger.Game.Story.Tutorials;

/// <summary>Teaches the working day: the first call, the first backup, and each new party.</summary>
public sealed partial class GameTutorialManager : View
{
    /// <summary>
    /// True from the moment a call's tutorial begins until it ends. Meanwhile
    /// ShowAssignmentTutorial answers true for whatever it is asked about, null included.
    /// </summary>
    private bool showingAssignmentTutorial;
    private bool shownCiPTutorial;
    private bool shownInvestigationTutorial;
    private StaticInvestigation? investigation;

    /// <summary>None away from the map.</summary>
    public static GameTutorialManager? Instance => Runtime.Live<GameTutorialManager>();

    private static TutorialSettings Tutorial => GameSettings.Current.Tutorial;

    public void DoDayStartTutorials()
    {
        if (Tutorial.IsDueOn(Tuning.PoliceStationIntroductionDay))
        {
            ShowTutorialMessage("HiringTutorial", 1, () => AffairsButtonOverlay.Show());
        }

        if (Tutorial.IsDueOn(Tuning.CityHallIntroductionDay))
        {
            ShowTutorialMessage("CityHallRequestTutorial", 1, () =>
            {
                AffairsButtonOverlay.Show();
                // Subscribed after the first message has closed, so earlier openings of the window
                // do not count.
                AtFirstOpening(
                    CityHallRequestsWindow.Instance, () => ShowTutorialMessage("CityHallRequestTutorial", 2, null));
            });
        }

        if (Tutorial.IsDueOn(Tuning.MafiaIntroductionDay))
        {
            // The order is message, affairs button, first closing of the affairs window, deputy's
            // message, deputy's button.
            ShowTutorialMessage("MafiaServicesTutorial", 1, () =>
            {
                AffairsButtonOverlay.Show();
                AtFirstClosing(AffairsWindow.Instance, () =>
                    ShowTutorialMessage("DeputyServicesTutorial", 1, () => DeputyButtonOverlay.Show()));
            });
        }
    }

    /// <summary>Whether a call that is due must wait, because a tutorial is showing or begins with it.</summary>
    public bool ShowAssignmentTutorial(Assignment? assignment)
    {
        // On the introduction day the first Crime sets the flag, opens the pages and gets true.
        // When the last page closes, PointOutTheFirstCall clears the flag, and the same call asked
        // about again gets false.
        if (!showingAssignmentTutorial && !shownCiPTutorial && assignment is Crime
            && Tutorial.IsDueOn(Tuning.GameIntroductionDay))
        {
            showingAssignmentTutorial = true;
            CiPTutorialWindow.Show(PointOutTheFirstCall);
        }
        else if (!showingAssignmentTutorial && !shownInvestigationTutorial && assignment is StaticInvestigation first
            && Tutorial.IsDueOn(Tuning.InvestigationIntroductionDay))
        {
            showingAssignmentTutorial = true;
            IntroduceTheFirstCase(first);
        }

        return showingAssignmentTutorial;
    }

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart()
    {
        AimOverlays();
        if (Tutorial.IsDueOn(Tuning.FirstReinforcementDay))
        {
            AtFirstOpening(ReinforcementsDispatchWindow.Instance, ExplainReinforcements);
        }
    }

    private static void ShowTutorialMessage(string prefix, int index, Action? callback) =>
        GenericTutorialSingletonWindow.Instance.Saying(prefix, index).Show(callback);

    /// <summary>
    /// The handler stays subscribed, but it captures the action and passes it by reference, so that
    /// RunOnce can clear it and later openings do nothing.
    /// </summary>
    private static void AtFirstOpening(BaseWindow window, Action? action) =>
        window.OnOpenEvent += () => Callbacks.RunOnce(ref action);

    private static void AtFirstClosing(BaseWindow window, Action? action) =>
        window.OnCloseEvent += () => Callbacks.RunOnce(ref action);

    private static void ExplainReinforcements()
    {
        var window = ReinforcementsDispatchWindow.Instance;
        // The cards stay off while the page is read, and closing the page turns them on again
        // through the callback.
        window.DeactivateCardList();
        GenericTutorialSingletonWindow.Instance.Show(
            Localize("ReinforcementTutorialTitle"), Localize("ReinforcementTutorial"), Localize("Proceed"),
            window.ActivateCardList);
    }

    private void PointOutTheFirstCall()
    {
        (shownCiPTutorial, showingAssignmentTutorial) = (true, false);
        MapOverlay.Show();
        CardsOverlay.Show();
        // These two overlays have no button to dismiss them, so the first opening of the dispatch
        // window does it.
        AtFirstOpening(CrimeDispatchWindow.Instance, () =>
        {
            MapOverlay.Hide();
            CardsOverlay.Hide();
        });
    }
}
