/*
 * Plays the serial killer case from the chosen photographs to the named suspect through clicks and
 * drags, then reads the outcome from the SerialKillerEvent held in GameManager.State. The
 * constructor starts each test from a new game on day 66 with the murders already found. Three
 * tests pick the frames by shortcut and open the wall directly, while the last goes through the
 * notebook and the selected frames window first. Windows open and photographs move over time, so a
 * step runs the game until its result is there before the next input.
 */
namespace BlueLedger.Tests.Game.Investigations;

/// <summary>The killer's notebook and wall, with all five murders found: picking the photographs and laying them.</summary>
public sealed class SerialKillerWallTests : IDisposable
{
    /// <summary>The murders by number in the order of the No. 9's stops.</summary>
    private static readonly int[] RightOrder = [5, 3, 1, 2, 4];

    private readonly TestGame game = TestGame.OnTheMap(day: 66);

    public SerialKillerWallTests()
    {
        game.AwaitTheCards();
        KillerShortcuts.AllMurdersFound();
    }

    /// <summary>
    /// Looked up again at each use, so it follows whatever state GameManager holds at that moment.
    /// </summary>
    private static SerialKillerEvent Killer => GameManager.State.SerialKiller;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first row is right in both respects. The others break one condition each: a wrong
    /// photograph, the first two murders swapped, and the last place left empty.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 5, 3, 1, 2, 4 }, true)]
    [InlineData(2, new[] { 5, 3, 1, 2, 4 }, false)]
    [InlineData(0, new[] { 3, 5, 1, 2, 4 }, false)]
    [InlineData(0, new[] { 5, 3, 1, 2 }, false)]
    public void OnlyTheRightPhotographsInTheOrderOfHisBusNameHim(int wrongAt, int[] laid, bool solved)
    {
        KillerShortcuts.ChooseTheRightFrames(wrongAt);
        SerialKillerInvestigationScreen.Instance.Open();
        game.LayTheWall(laid);
        // A fixed run, because the unsolved rows give no event to wait for.
        game.Run(1);
        Assert.Equal(solved, Killer.SuspectFound);
    }

    [Fact]
    public void TheSolvedWallPaysTheLivingDetectivesWhatTheyEarned()
    {
        var detectives = GameManager.State.Employees.CurrentShiftDetectives;
        var (living, dead) = (detectives[0], detectives[1]);
        // The living detective is added twice and the dead one once, so the payment has to count
        // the entries and not just the people.
        Killer.AddDetective(living);
        Killer.AddDetective(dead);
        Killer.AddDetective(living);
        // Killed after being added, so the event already holds this detective when the wall is
        // solved.
        dead.Kill();
        var before = living.Professionalism;
        KillerShortcuts.ChooseTheRightFrames();

        SerialKillerInvestigationScreen.Instance.Open();
        game.LayTheWall(RightOrder);
        game.RunUntil(() => SerialKillerSequenceSolvedWindow.Existing is { CompletelyOpen: true });
        // One card for two detectives: the dead one is left out, and the living one isn't shown
        // twice for two entries.
        Assert.Single(SerialKillerSequenceSolvedWindow.Instance.Node.FindAllBelow<EmployeeCard>());
        Assert.Equal(before + (2 * Tuning.SerialKillerDetectiveXP), living.Professionalism);
        game.Click("Proceed");
        game.RunUntil(() => GenericMessageWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("SerialKillerSolvedMessage")));
        Assert.False(SerialKillerInvestigationScreen.Instance.IsOpen);
    }

    [Fact]
    public void APhotographDroppedOnAFullPlaceGoesBackAndTheClearButtonEmptiesTheWall()
    {
        KillerShortcuts.ChooseTheRightFrames();
        var screen = SerialKillerInvestigationScreen.Instance;
        screen.Open();
        game.LayTheWall(5);
        // Photograph 5 has left the grid, so the first filled slot holds one of the other four.
        var other = screen.GridSlots.First(static slot => slot.Frame is not null);
        var frame = other.Frame!;
        game.Drag(frame, screen.SequenceSlots[0]);
        game.Run(0.5f);
        // The newcomer returns to the slot it came from, and the photograph already on the wall
        // isn't pushed out or swapped.
        Assert.Equal(frame, other.Frame);
        Assert.Equal(5, screen.SequenceSlots[0].Frame!.Murder!.Number);

        game.Click("InvestigationClearWall");
        game.Run(0.5f);
        Assert.All(screen.SequenceSlots, static slot => Assert.Null(slot.Frame));
        // Four photographs never left the grid, and the fifth comes back to it from the wall.
        Assert.Equal(5, screen.GridSlots.Count(static slot => slot.Frame is not null));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ChoosingInTheNotebookMovesTheMurdersPickAndFiveLeadToTheWallForGood(DeviceKind device)
    {
        game.Device = device;
        var window = SerialKillerNotebookWindow.Instance;
        window.ShowFirstPage();
        // An open window may still be turning a page, so both conditions have to hold before the
        // frames are looked up.
        game.RunUntil(() => window.CompletelyOpen && !window.Notebook.TurningPage);
        game.Run(2);
        foreach (var murder in Killer.Murders)
        {
            // Inactive frames are filtered out, which leaves the three choices on the page that is
            // showing.
            var frames = window.Node.FindAllBelow<SerialKillerFrame>().Where(frame => frame.Murder == murder && frame.Node.IsActiveInHierarchy).ToList();
            Assert.Equal(3, frames.Count);
            // A first pick is made and then changed, to show that the later one replaces it.
            // RightFrameIndex counts from 1, so 3 means frames[2]; when it is 1 the same button is
            // clicked twice and the choice must still stand.
            game.Click(frames[0].SelectButton);
            game.Click(frames[murder.RightFrameIndex - 1].SelectButton);
            Assert.Equal(murder.RightFrameIndex, murder.SelectedFrameIndex);
            Assert.Single(frames, static frame => frame.IsChosen);
            // The last murder has no page after it to turn to.
            if (murder.Number < Killer.Murders.Count)
            {
                game.Click(window.Notebook.Forward);
                game.RunUntil(() => !window.Notebook.TurningPage);
                game.Run(0.5f);
            }
        }

        game.RunUntil(() => window.OpenSequenceButton.Node.IsActiveInHierarchy);
        game.Click(window.OpenSequenceButton);
        game.RunUntil(() => SerialKillerSelectedFramesWindow.Existing is { CompletelyOpen: true });
        game.Click("SerialKillerSelectedFramesGo");
        game.RunUntil(() => SerialKillerInvestigationScreen.Existing is { CompletelyOpen: true });
        Assert.True(Killer.SequenceStarted);
        Assert.False(window.IsOpen);

        // The sequence's own buttons and places, by the same device: five moves to the wall name him.
        var screen = SerialKillerInvestigationScreen.Instance;
        // The wall screen can be open before its photographs are on the grid, and the lookups
        // below need them there.
        game.RunUntil(() => screen.GridSlots.Count(static slot => slot.Frame is not null) == Killer.Murders.Count);
        foreach (var (place, number) in RightOrder.Index())
        {
            var slot = screen.GridSlots.First(slot => slot.Frame?.Murder?.Number == number);
            // A pad's click names no place, so the order of the clicks alone decides where each
            // photograph lands. A drag names its place outright.
            if (device == DeviceKind.Gamepad)
            {
                game.Click(slot);
            }
            else
            {
                game.Drag(slot.Frame!, screen.SequenceSlots[place]);
            }

            game.Run(0.3f);
        }

        game.RunUntil(() => SerialKillerSequenceSolvedWindow.Existing is { CompletelyOpen: true });
        Assert.True(Killer.SuspectFound);
    }
}
