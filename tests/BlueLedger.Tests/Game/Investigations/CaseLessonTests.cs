/*
 * Plays the first case from the incoming call to the raid and checks that the right lesson appears
 * at each stage. The steps build on one another: the call must be answered before the
 * investigation starts, the report needs new frames, and the raid needs frames pinned on the wall.
 * Between them, Read waits for a lesson, checks its title and closes it, because the next click
 * has to reach the windows below. Work that would take game days is shortened by changing the
 * investigation directly.
 */
namespace BlueLedger.Tests.Game.Investigations;

public sealed class CaseLessonTests
{
    private static GameState State => GameManager.State;

    [Fact]
    public void DayFoursCaseTeachesTheCallTheWallTheReportAndTheRaidOnceEach()
    {
        using var game = TestGame.OnTheMap(day: 4);
        // ShownArrest is cleared first, so that finding it true at the end proves that the arrest
        // lesson set it.
        var lessons = GameSettings.Current.Tutorial;
        (lessons.IsEnabled, lessons.ShownArrest) = (true, false);
        game.AwaitTheCards();
        var investigation = StaticInvestigation.FromRecord(InvestigationDatabase.Instance[CaseShortcuts.FirstCase]!);
        // Set to the current hour, so the call is due at once.
        investigation.Time = State.HoursPassed;
        DayManager.Instance!.ScheduleAssignment(investigation);

        Read(game, "InvestigationTutorial1Title");
        Assert.True(GameTutorialManager.Instance!.MapOverlay.IsVisible);
        game.RunUntil(() => DayManager.Instance.AssignmentsOnTheMap.Contains(investigation));
        game.Run(1);
        game.Click(game.Find<CallListItem>(item => item.Call == investigation));
        Read(game, "InvestigationTutorial2Title");
        Assert.False(GameTutorialManager.Instance.MapOverlay.IsVisible);
        // Takes a card that sits inside a CardList and passes over any other.
        game.Click(DetectiveCardList.Current!.Cards.First(card => card.Node.FindAbove<CardList>() is not null));
        game.Run(0.4f);
        game.Click("Send");
        game.RunUntil(() => State.Investigations.Investigations.Contains(investigation), withinSeconds: 120);
        game.RunUntil(() => GameTutorialManager.Instance.MessagesOverlay.IsVisible);
        game.Run(2);

        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("InvestigationStartedMessage")));
        Read(game, "InvestigationScreenTutorial1Title");
        Assert.False(GameTutorialManager.Instance.MessagesOverlay.IsVisible);
        game.Click("Close");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        investigation.FramesFound.AddRange([1, 2, 4]);
        // Entered by hand in both places: as frames found, and as new today, before Simulate
        // brings the report message.
        investigation.NewFramesThisDay = [1, 2, 4];
        State.Investigations.Simulate();
        game.RunUntil(() => GameTutorialManager.Instance.MessagesOverlay.IsVisible);
        game.Run(2);
        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("InvestigationReportMessage")));
        Read(game, "InvestigationReportTutorial1Title");
        game.Click("InvestigationReportOpenScreen");
        Read(game, "InvestigationScreenTutorial2Title");

        // Adds what is missing from 1 to 6, here 3, 5 and 6. Except reads the whole list before it
        // yields its first number, so adding to that same list does not disturb it.
        investigation.FramesFound.AddRange(Enumerable.Range(1, 6).Except(investigation.FramesFound));
        InvestigationScreen.Instance.Close();
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        // Closed and shown again, so the screen opens with all six frames available for pinning.
        InvestigationScreen.Instance.Show(investigation, null);
        game.PinOnTheWall(1, 2, 3);
        Read(game, "ArrestTutorial1Title");
        game.Click("Proceed");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        Read(game, "ArrestTutorial2Title");
        // Arrests at wrong places may be on the map too, so the right one is picked out.
        var raid = DayManager.Instance.AssignmentsOnTheMap.OfType<InvestigationArrest>().First(arrest => !arrest.IsWrongPlace);
        game.Click(game.Find<CallListItem>(item => item.Call == raid));
        Read(game, "ArrestTutorial3Title");
        Assert.True(lessons.ShownArrest);
        Assert.True(DispatchShortcuts.IdleOfficers.Count >= 2);
    }

    /// <summary>Waits for a lesson, checks that it is the one, and closes it.</summary>
    private static void Read(TestGame game, string titleTextId)
    {
        // The pattern is false for null as well, so this also waits while no lesson window exists
        // yet.
        game.RunUntil(() => Runtime.Live<GenericTutorialSingletonWindow>() is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize(titleTextId)), "no lesson " + titleTextId);
        game.Click("Proceed");
        // Here null counts as closed, so the wait ends whether the window is shut or gone.
        game.RunUntil(() => Runtime.Live<GenericTutorialSingletonWindow>() is not { IsOpen: true });
    }
}
