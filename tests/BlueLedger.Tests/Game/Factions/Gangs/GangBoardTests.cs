/*
 * Drives the gang board through its buttons and checks what an arrest, an elimination, a new case
 * or a failure does to the gang, the chief's money and the windows that follow. Open starts a
 * gang's investigation, marks the wanted members as caught and shows the gang on the shared
 * GangScreen; the tests then click frames and wait for the game to play out the result. Members
 * are fetched by GetMember counting from 1, while RealFrames counts from 0, so member 3 is
 * RealFrames[2].
 */
namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>
/// The Red Masks' board on the map of day 12: four members, the usher at the bottom caught, the drama teacher at the
/// top.
/// </summary>
public sealed class GangBoardTests : IDisposable
{
    private const string RedMasks = "GANG0001";

    /// <summary>
    /// The test framework builds the class anew for each test, so each has its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.OnTheMap(day: 12);

    public GangBoardTests()
    {
        // The deputy's question about the basement is another lesson's business.
        GameSettings.Current.Tutorial.GangTortureShown = true;
        game.AwaitTheCards();
    }

    private static GameState State => GameManager.State;

    private static GangScreen Board => GangScreen.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBoardIsAPyramidWithTheRealMembersOnAPathDownFromTheLeader()
    {
        var gang = Open(RedMasks);

        // Four rows of 1, 2, 3 and 4 make ten frames. The six frames above the bottom row are each
        // wired to two below, which makes twelve wires.
        Assert.Equal((10, 12), (Board.Frames.Count(), Board.WireCount));
        Assert.Equal(gang.Members, Board.RealFrames.Select(static frame => frame.Member));
        // A frame whose member has no gang is a decoy, so the leader is counted among the real
        // frames.
        Assert.Equal(1, Board.Frames.Count(static frame => frame.Member.IsLeader && frame.Member.Gang is not null));
        var inRow = RowPlaces();
        for (var r = 1; r < inRow.Count; r++)
        {
            // From one row to the next the real frame keeps its place or moves one to the right,
            // which are the two places it is wired to.
            Assert.InRange(inRow[r] - inRow[r - 1], 0, 1);
        }
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void SettlingForTheTopmostCaughtManPaysAtOnceAndClosesTheGangAsFailed(DeviceKind device)
    {
        game.Device = device;
        var gang = Open(RedMasks, caught: [3]);
        var money = State.Jack.Money;

        game.Click(Board.RealFrames[2]);
        game.Run(0.5f);
        game.Click(Localize("GangMemberArrestButton", TextFormatter.Money(2000)));
        game.RunUntil(() => gang.IsClosed);

        // The money is there as soon as the gang is closed, before the reward window has opened.
        // "Take it" must not pay a second time.
        Assert.Equal(money + 2000, State.Jack.Money);
        Assert.True(gang.IsFailed);
        Assert.True(game.Sees(Localize("GangInvestigationClosed")));
        game.RunUntil(() => GangMemberArrestRewardWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees("Bobby Tenney"));
        game.Click("Take it");
        game.RunUntil(() => !Board.IsOpen);

        // A closed gang's frames answer nothing, and its board shows the mark and closes itself.
        Board.RealFrames[2].Arrest();
        Assert.Equal(money + 2000, State.Jack.Money);
        Board.Show(gang);
        game.Run(1);
        Assert.True(game.Sees(Localize("GangInvestigationClosed")));
        game.RunUntil(() => !Board.IsOpen, withinSeconds: 3);
    }

    [Fact]
    public void TheBoardStaysOnAGangWhileItsEndPlaysOut()
    {
        // A second open gang gives ShowPreviousGang somewhere to go. Without it the board would
        // stay on the same gang anyway and the test would prove nothing.
        var other = Open("GANG0002");
        Board.Close();
        game.Settle();
        var gang = Open(RedMasks, caught: [3]);

        game.Click(Board.RealFrames[2]);
        game.Run(0.5f);
        game.Click(Localize("GangMemberArrestButton", TextFormatter.Money(2000)));
        game.RunUntil(() => gang.IsClosed);
        // Called between the closing of the gang and its reward window, when browsing away would
        // put the ending on the wrong board.
        Board.ShowPreviousGang();
        game.RunUntil(() => GangMemberArrestRewardWindow.Existing is { CompletelyOpen: true });

        Assert.Same(gang, Board.Gang);
        Assert.True(game.Sees(Localize("GangInvestigationClosed")));
        Assert.False(other.IsClosed);
    }

    [Fact]
    public void BringingTheGangInDropsTheBoardAndPaysTheLeadersRewardOnce()
    {
        // With the usher already caught, these three complete the gang, which is what lets the
        // leader's frame offer the elimination.
        var gang = Open(RedMasks, caught: [1, 2, 3]);
        var money = State.Jack.Money;
        Assert.True(Board.RealFrames[0].CanEliminate);

        game.Click(Board.RealFrames[0]);
        game.Run(0.5f);
        game.Click(Localize("GangEliminate"));
        game.RunUntil(() => GangEliminatedWindow.Existing is { CompletelyOpen: true }, withinSeconds: 10);

        Assert.True(gang.IsEliminated);
        // The reward of 6000 is paid before either window is dismissed, and the same sum is
        // checked again at the end to show that closing them adds nothing.
        Assert.Equal(money + 6000, State.Jack.Money);
        Assert.Equal([RedMasks], State.PressConference.ScheduledPressIds);
        Assert.True(game.Sees("The Red Masks"));
        game.Click(Localize("GangEliminatedClose"));
        game.RunUntil(() => GangMemberArrestRewardWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees("Raymond Stiles"));
        game.Click("Take it");
        game.RunUntil(() => !Board.IsOpen, withinSeconds: 2);
        Assert.Equal(money + 6000, State.Jack.Money);
    }

    [Fact]
    public void AMemberWhoseDetectivesAreOnTheWayCanBeNeitherSentForNorSettledBelow()
    {
        var gang = Open(RedMasks, caught: [3]);
        Assert.True(Board.RealFrames[1] is { CanInvestigate: true, ShowsArrest: false });
        Assert.True(Board.RealFrames[2] is { CanArrest: true, ShowsInvestigate: false });
        Board.Close();
        game.Settle();

        // Set while the board is closed, so the second Show has to pick it up. The buttons of both
        // men stay visible but stop working: member 2 cannot be sent for twice, and settling for
        // member 3 waits on the man above him.
        gang.GetMember(2)!.DetectivesAreOnTheWay = true;
        Board.Show(gang);
        game.Run(1);

        Assert.True(Board.RealFrames[1] is { ShowsInvestigate: true, CanInvestigate: false });
        Assert.True(Board.RealFrames[2] is { ShowsArrest: true, CanArrest: false });
    }

    [Fact]
    public void InvestigatingAMemberClosesTheBoardAndRingsHisCase()
    {
        Open(RedMasks);

        game.Click(Board.RealFrames[2]);
        game.Run(0.5f);
        game.Click(Localize("GangInvestigate"));
        // The board has to give way to the dispatch window, which would otherwise be asking for
        // detectives behind it.
        var dispatch = game.Await<InvestigationDispatchWindow>();

        Assert.False(Board.IsOpen);
        Assert.Equal("INV0922", dispatch.Assignment!.Id);
        Assert.True(((Investigation)dispatch.Assignment).IsInvestigatingGangMember);
        Assert.True(dispatch.Node.FindBelow<GangBox>(includeInactive: true)!.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void BrowsingSkipsClosedGangsAndTheFamilyWarningComesAtTheFirstOpening()
    {
        var first = Open(RedMasks);
        Board.Close();
        // Open returns the gang, so Close here ends the gang and not the board. It leaves a closed
        // gang between the two open ones for the browsing to skip.
        Open("GANG0002").Close();
        var sands = Gang.Create(GangDatabase.Instance.SandsGangId);
        State.Gangs.StartInvestigation(sands);
        game.Settle();

        Board.Show(first);
        game.Run(1);
        game.Click("Next gang");
        game.Run(1);
        Assert.Same(sands, Board.Gang);
        // Arriving by the arrows shows no warning and does not use it up either: the first Show of
        // this gang below still brings it, and the second does not.
        Assert.False(game.Sees(Localize("MafiaInvestigationWarning")));
        game.Click("Previous gang");
        game.Run(1);
        Assert.Same(first, Board.Gang);

        Board.Close();
        game.Settle();
        Board.Show(sands);
        game.Run(1);
        Assert.True(game.Sees(Localize("MafiaInvestigationWarning")));
        game.Click(Localize("HintUnderstood"));
        game.Settle();
        Board.Close();
        game.Settle();
        Board.Show(sands);
        game.Run(1);
        Assert.False(game.Sees(Localize("MafiaInvestigationWarning")));
    }

    [Fact]
    public void AMembersCaseWhoseSuspectGetsAwayFailsTheGangAndSaysSoOnItsBoard()
    {
        var gang = Open(RedMasks);
        Board.Close();
        game.Settle();
        var member = game.OpenCase("INV0922");
        // The right frames solve the case, so what fails the gang is the arrest that nobody makes
        // before the deadline.
        member.FramesOnTheWall = [.. member.GetCorrectOrder()];
        member.CheckSolution();

        for (var morning = 0; morning < Tuning.InvestigationArrestDeadline; morning++)
        {
            // Runs the investigations' morning alone, so the deadline passes without the rest of
            // the game moving to a new day.
            State.Investigations.StartTheDay();
        }

        Assert.True(gang.IsFailed);
        game.RunUntil(() => Sight.All<MessageListItem>().Exists(static item => item.Message == Localize("GangFailedMessageText")));
        game.Run(1);
        game.Click(game.Find<MessageListItem>(static item => item.Message == Localize("GangFailedMessageText") && item.Title == "The Red Masks"));
        game.RunUntil(() => Board.IsOpen);
        game.Run(1);
        Assert.True(game.Sees(Localize("GangInvestigationClosed")));
    }

    private Gang Open(string id, params int[] caught)
    {
        var gang = Gang.Create(id);
        State.Gangs.StartInvestigation(gang);
        foreach (var index in caught)
        {
            // Caught before the board is shown, so the frames are built with their final state.
            // Numbers start at 1, and one outside the gang would fail here.
            gang.GetMember(index)!.IsCaught = true;
        }

        game.Settle();
        Board.Show(gang);
        game.Run(1);
        return gang;
    }

    /// <summary>The place of the real frame in each row, from the left.</summary>
    private static List<int> RowPlaces()
    {
        List<int> places = [];
        var frames = Board.Frames.ToList();
        var start = 0;
        // Row r holds r + 1 frames, so the rows start at 0, 1, 3 and 6 in the flat list. A row
        // without a real frame gives -1.
        for (var r = 0; start < frames.Count; r++)
        {
            places.Add(frames.Skip(start).Take(r + 1).ToList().FindIndex(static frame => frame.Member.Gang is not null));
            start += r + 1;
        }

        return places;
    }
}
