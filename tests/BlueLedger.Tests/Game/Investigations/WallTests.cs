/*
 * Tests the investigation wall by moving frames between the grid and the three places of the
 * sequence with mouse, touch, pad and keys. The constructor opens a case and fills in its found
 * frames, and the screen then works on that same StaticInvestigation, so the tests can compare
 * what is shown with what is stored. Each test calls Open before it touches the screen, because
 * the frames need time to appear on the grid. In the stored wall, 0 stands for an empty place.
 */
namespace BlueLedger.Tests.Game.Investigations;

/// <summary>The wall of day 4's case, with all six frames found and frame 3 last to come in.</summary>
public sealed class WallTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 9);
    private readonly StaticInvestigation investigation;

    public WallTests()
    {
        game.AwaitTheCards();
        investigation = game.OpenCase();
        // The order is deliberately not numerical, so a grid that sorted its frames would fail the
        // check on the grid's order.
        investigation.FramesFound.AddRange([4, 2, 1, 6, 5, 3]);
        investigation.NewFramesCount = 1;
    }

    private static InvestigationScreen Screen => InvestigationScreen.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void FramesAreDraggedOnAndSwappedAndAWrongOrderSaysNothing(DeviceKind device)
    {
        game.Device = device;
        Open();
        // The grid keeps the order in which the frames were found.
        Assert.Equal([4, 2, 1, 6, 5, 3], Screen.GridSlots.Take(6).Select(slot => slot.Frame!.FrameId));

        game.PinOnTheWall(2, 1, 3);
        Assert.Equal([2, 1, 3], investigation.FramesOnTheWall);
        // 2, 1, 3 fills the wall but isn't the solution, so the case stays unsolved and no window
        // opens.
        Assert.False(investigation.SequenceIsSolved);
        Assert.False(SequenceSolvedWindow.Existing is { IsOpen: true });

        // Dropping the first on the second swaps them, and the order is right.
        game.Drag(Screen.SequenceSlots[0].Frame!, Screen.SequenceSlots[1]);
        game.RunUntil(() => SequenceSolvedWindow.Existing is { IsOpen: true });
        Assert.True(investigation.SequenceIsSolved);
        game.Click("Proceed");
        game.RunUntil(() => !Screen.IsOpen);
    }

    [Fact]
    public void ThePinnedPicturesStayPutAndACloserLookTakesEveryInputUntilItIsPutDown()
    {
        Open();
        // Frame 0 is one of the pinned pictures; the frames that can be moved are numbered 1 to 6
        // here.
        var begin = Screen.Node.FindAllBelow<InvestigationFrame>().First(frame => frame.FrameId == 0);
        game.Drag(begin, Screen.SequenceSlots[0]);
        Assert.All(Screen.SequenceSlots, slot => Assert.Null(slot.Frame));

        game.Click(begin);
        game.Run(0.6f);
        Assert.True(Screen.Zoom.IsZoomedIn);
        // This click lands away from the picture and has to be used up by putting it down, without
        // reaching the screen beneath and closing it.
        game.ClickAt(new Vector2(100, 100));
        game.Run(0.5f);
        Assert.False(Screen.Zoom.IsBusy);
        Assert.True(Screen.IsOpen);
    }

    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void APadOrTheKeysMoveFramesBetweenTheGridAndTheWallAndClearTheWall(DeviceKind device)
    {
        game.Device = device;
        Open();
        // Submit on a grid slot names no place, so each frame goes to the next free one: 1, then
        // 2, which leaves the third place at 0.
        foreach (var frame in new[] { 1, 2 })
        {
            game.Navigate(Screen.GridSlots.First(slot => slot.Frame?.FrameId == frame).Selectable);
            game.Press(InputActions.Submit);
            game.Run(0.2f);
        }

        Assert.Equal([1, 2, 0], investigation.FramesOnTheWall);

        // Next takes the selection over to the wall's first picture.
        game.Press(InputActions.Next);
        game.Run(0.2f);
        Assert.Equal(1, EventSystem.Selected?.FindAbove<InvestigationFrameSlot>()?.Frame?.FrameId);
        // The frame's number alone wouldn't prove where the selection is, so the slot is also
        // checked to belong to the wall.
        Assert.Contains(EventSystem.Selected?.FindAbove<InvestigationFrameSlot>(), Screen.SequenceSlots);

        // The reached place is ringed over its photograph, which would hide a mark beneath it.
        var reached = EventSystem.Selected!.FindAbove<InvestigationFrameSlot>()!.Node.Children;
        Assert.True(reached[^1] is { Name: "FocusRing", Active: true });
        game.Press(InputActions.Action1);
        game.Run(0.2f);
        Assert.Equal([0, 0, 0], investigation.FramesOnTheWall);
        // The two frames taken off the wall rejoin the four that stayed on the grid.
        Assert.Equal(6, Screen.GridSlots.Count(slot => slot.Frame is not null));
    }

    [Fact]
    public void TheWallIsKeptWhenTheScreenIsOpenedAgain()
    {
        Open();
        game.PinOnTheWall(1);
        game.Click("Close");
        game.RunUntil(() => !Screen.IsOpen);

        Open();
        // The place is restored from the investigation, and the frame on the wall isn't shown on
        // the grid a second time, which leaves five there.
        Assert.Equal(1, Screen.SequenceSlots[0].Frame?.FrameId);
        Assert.Equal(5, Screen.GridSlots.Count(slot => slot.Frame is not null));
        // The constructor set this to 1; showing the case has used up the notice of new frames.
        Assert.Equal(0, investigation.NewFramesCount);
    }

    /// <summary>
    /// Waits until the grid holds the found frames less those on the wall: six at first, or 6 - 1 =
    /// 5 when one was pinned earlier. The further half second lets movement settle before a test
    /// sends input.
    /// </summary>
    private void Open()
    {
        Screen.Show(investigation, null);
        game.RunUntil(() => Screen.GridSlots.Count(slot => slot.Frame is not null) == investigation.FramesFound.Count
            - investigation.FramesOnTheWall.Count(frame => frame != 0));
        game.Run(0.5f);
    }
}
