namespace BlueLedger.Game.Factions.Gangs.Tutorial;

/// <summary>
/// Walks the chief through his first gang board: a member's menu, then the lowest member's. It runs once in all his
/// games, never in the sandbox and never before the gangs' day of the story.
/// </summary>
public sealed class GangScreenTutorial : Component
{
    private const float SecondsBetweenSteps = 0.5f;
    private const float MenuSeconds = 0.5f;

    private bool woken;
    private bool listening;

    public GangScreen Board { get; init; } = null!;

    public TutorialOverlay FrameOverlay1 { get; init; } = null!;

    public TutorialOverlay FrameOverlay2 { get; init; } = null!;

    public bool IsTeaching { get; private set; }

    private static TutorialSettings Settings => GameSettings.Current.Tutorial;

    private static bool GangTutorialPending => Settings is { IsEnabled: true, ShownGang: false };

    private bool TortureQuestionPending =>
        Settings is { GangTortureEnabled: false, GangTortureShown: false } && Board.Gang is { HasInterrogation: true };

    /// <summary>Called each time the board opens.</summary>
    public void OnBoardOpened()
    {
        if (!woken)
        {
            woken = true;
            var state = GameManager.State;
            listening = state.Day >= Tuning.GangIntroductionDay && Board.Gang is not null && !state.IsSandbox
                && (GangTutorialPending || TortureQuestionPending);
        }

        if (!listening || IsTeaching)
        {
            return;
        }

        if (GangTutorialPending)
        {
            if (Board.Gang is { Members.Count: >= 2 })
            {
                Run(GangTutorial());
            }
        }
        else if (TortureQuestionPending)
        {
            ShowTortureTutorial();
        }
    }

    /// <summary>Asks once whether the chief wants to be shown the basement; a no counts as shown.</summary>
    private static void ShowTortureTutorial() =>
        DeputyTutorialStartWindow.Instance.Show(Localize("GangTortureTutorialMessage1"), static answer =>
        {
            (Settings.GangTortureEnabled, Settings.GangTortureShown) = (answer, !answer);
            GameSettings.Current.Save();
        });

    /// <summary>A lesson cut short by closing the board lets go of the chief's hand, and is given again next time.</summary>
    public void OnBoardClosed()
    {
        if (!IsTeaching)
        {
            return;
        }

        StopAllRoutines();
        FrameOverlay1.Hide();
        FrameOverlay2.Hide();
        GameManager.ShowingTutorial = false;
        IsTeaching = false;
    }

    private static Wait ShowTutorialMessage(int index) =>
        Wait.ForCallback(done => GenericTutorialSingletonWindow.Instance.Show(
            Localize($"GangTutorial{index}Title"), Localize($"GangTutorial{index}"), Localize("Proceed"), done));

    private IEnumerable<Wait> GangTutorial()
    {
        IsTeaching = true;
        var n = Board.Gang!.Members.Count;
        GameManager.ShowingTutorial = true;
        yield return ShowTutorialMessage(1);
        yield return Wait.While(() => Board.IsInitializing);
        yield return Wait.For(PointAt(n - 2));
        yield return Wait.Seconds(SecondsBetweenSteps);
        yield return ShowTutorialMessage(2);
        yield return ShowTutorialMessage(3);
        GameManager.ShowingTutorial = true;
        yield return Wait.For(PointAt(n - 1));
        yield return Wait.Seconds(SecondsBetweenSteps);
        GameManager.ShowingTutorial = false;
        Settings.ShownGang = true;
        GameSettings.Current.Save();
        IsTeaching = false;
    }

    /// <summary>Opens a member's menu, lets it settle, and waits for the chief to look at it.</summary>
    private IEnumerable<Wait> PointAt(int memberIndex)
    {
        var frame = Board.RealFrames[memberIndex];
        FrameOverlay1.Target = frame.GetRoot();
        FrameOverlay2.Target = frame.Menu.ContextMenu;
        FrameOverlay1.Show();
        Board.ChooseFrame(memberIndex);
        yield return Wait.RealSeconds(MenuSeconds);
        yield return Wait.ForCallback(done => FrameOverlay2.Show(done));
        FrameOverlay1.Hide();
        frame.Menu.OnItemSelected();
        EventSystem.Selected = null;
    }
}
