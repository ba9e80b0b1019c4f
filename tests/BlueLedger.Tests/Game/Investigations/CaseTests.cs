namespace BlueLedger.Tests.Game.Investigations;

public sealed class CaseTests
{
    private const string FirstCase = "INV0001";

    private static GameState State => GameManager.State;

    [Fact]
    public void DayFoursCaseIsSentSolvedOnTheWallRaidedAndClosed()
    {
        using var game = TestGame.OnTheMap(day: 4);
        game.AwaitTheCards();
        var investigation = game.Ring(StaticInvestigation.FromRecord(InvestigationDatabase.Instance[FirstCase]!));
        var detectives = State.Employees.CurrentShiftDetectives;
        Assert.NotEmpty(detectives);

        game.OpenCall(investigation);
        game.RunUntil(() => DetectiveCardList.Current is { } list && list.Cards.Count > 0);
        game.Run(1);
        game.Click(DetectiveCardList.Current!.Cards[0]);
        game.Run(0.4f);
        Assert.NotNull(InvestigationDispatchWindow.Instance.Slots[0].Card);
        game.Click("Send");
        game.RunUntil(() => State.Investigations.Investigations.Contains(investigation), withinSeconds: 120);
        Assert.True(investigation.LeadDetective is { IsWorkingOnACase: true });

        // The whole story at once, as a good day's work brings it.
        investigation.FramesFound.AddRange([4, 2, 1, 6, 3, 5]);
        InvestigationScreen.Instance.Show(investigation, null);
        game.RunUntil(() => InvestigationScreen.Instance.GridSlots.Count(slot => slot.Frame is not null) == 6);
        var screen = InvestigationScreen.Instance;
        foreach (var (frame, place) in new[] { (1, 0), (2, 1), (3, 2) })
        {
            var slot = screen.GridSlots.First(slot => slot.Frame?.FrameId == frame);
            game.Drag(slot.Frame!, screen.SequenceSlots[place]);
            game.Run(0.3f);
        }

        game.RunUntil(() => SequenceSolvedWindow.Existing is { IsOpen: true });
        Assert.True(investigation.SequenceIsSolved);
        game.Click("Proceed");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.Equal(2, DayManager.Instance!.AssignmentsOnTheMap.OfType<InvestigationArrest>().Count());

        var motel = DayManager.Instance!.AssignmentsOnTheMap.OfType<InvestigationArrest>().First(raid => !raid.IsWrongPlace);
        game.OpenCall(motel);
        game.PickOfficers(2);
        game.Click("Send");
        game.RunUntil(() => motel.IsCallFinished, withinSeconds: 120);
        Assert.True(investigation.CaseIsClosed);
    }
}
