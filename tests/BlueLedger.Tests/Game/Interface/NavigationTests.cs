/*
 * Checks how selection, bound actions, tabs and scrolling respond to the different input devices.
 * Most tests lay out sample buttons with WidgetSamples.Show, drive them through the shared game,
 * and compare the names gathered in pressed with the expected order. xUnit creates a new instance
 * of the class for every test case, so game and pressed start fresh and Dispose ends the game
 * afterwards.
 */
using BlueLedger.Tools.Samples;

namespace BlueLedger.Tests.Game.Interface;

public sealed class NavigationTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();
    private readonly List<string> pressed = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSelectionSkipsWhatIsDisabledNeverWrapsAndComesBackAfterAnotherWindow()
    {
        // From "a", the first Right passes the disabled "b" and lands on "c". The second finds
        // only "d", which takes no focus, and must stay on "c" instead of wrapping to "a".
        TextButton[] row = [Noting("a"), Noting("b"), Noting("c"), Noting("d").With(new NoFocusButton())];
        row[1].Interactable = false;
        WidgetSamples.Show(game, _ => Sheet(Row(row)));
        Assert.Null(EventSystem.Selected);

        game.PickUpGamepad();
        Assert.True(row[0].IsSelected);
        game.Press(Direction.Right);
        game.Press(Direction.Right);
        Assert.True(row[2].IsSelected);

        ConfirmationWindow.Instance.Show("Sure?", null);
        game.Click("No");
        game.Settle();
        Assert.True(row[2].IsSelected);

        game.Device = DeviceKind.MouseAndKeyboard;
        game.PointerMove(new(50, 50));
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void OnePressDoesOneThing()
    {
        // With nothing selected, Submit reaches "main", and Cancel sets off just one of the two
        // "back" buttons. Once the gamepad has selected a button, Submit goes to that one and no
        // longer to "main".
        WidgetSamples.Show(game, _ => Sheet(
            Row(Noting("selected"), Noting("main").PressedBy(InputActions.Submit)),
            Row(Noting("back").PressedBy(InputActions.Cancel), Noting("back").PressedBy(InputActions.Cancel))));
        game.Press(InputActions.Submit);
        game.Press(InputActions.Cancel);
        game.PickUpGamepad();
        game.Press(InputActions.Submit);
        // A node outside the sheet takes exclusive focus, so the last Cancel must add nothing to
        // pressed.
        InputManager.GetExclusiveFocus(new Node());
        game.Press(InputActions.Cancel);
        Assert.Equal(["main", "back", "selected"], pressed);
    }

    [Fact]
    public void TheSwitcherGoesRoundItsGroups()
    {
        var groups = "abc".Select(name => Stack(Noting($"{name}"))
            .Attach(new UIGroupNavigation { AutoActivated = false })).ToArray();
        WidgetSamples.Show(game, _ => Sheet(groups).With(new NavigationGroupSwitcher { Groups = groups }));
        game.PickUpGamepad();
        // Starting at "a", Previous wraps round to "c", Next wraps back to "a", and another Next
        // reaches "b".
        foreach (var step in new[] { InputActions.Previous, InputActions.Next, InputActions.Next })
        {
            game.Press(step);
            game.Press(InputActions.Submit);
        }

        Assert.Equal(["c", "a", "b"], pressed);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void NextStepsFromTheTabLastSteppedToNotFromTheOneClicked(DeviceKind device)
    {
        var tabs = Tabs(("Yes", Noting("a")), ("No", Noting("b")), ("Close", Noting("c")));
        WidgetSamples.Show(game, _ => Sheet(tabs));
        game.Device = device;
        game.Click("Close");
        Assert.Equal(2, Shown());

        game.PickUpGamepad();
        // Clicking showed tab 2 but left the stepping position at 0. Previous has nowhere to go
        // from there, so tab 2 stays; Next then gives 1, 2, and 2 again at the end.
        Assert.Equal(2, Step(InputActions.Previous));
        Assert.Equal([1, 2, 2], Enumerable.Repeat(InputActions.Next, 3).Select(Step));
        game.Press(InputActions.Submit);
        Assert.Equal(["c"], pressed);

        // Switching the node off and on brings back the first tab.
        tabs.Node.Active = false;
        tabs.Node.Active = true;
        Assert.Equal(0, Shown());

        // Single also throws if no tab, or more than one, is active.
        int Shown() => Array.IndexOf(tabs.Tabs, tabs.Tabs.Single(tab => tab.Node.Active));

        int Step(InputActions action)
        {
            game.Press(action);
            return Shown();
        }
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheEndOfALongListAndWhatLiesBelowItCanBeReached(DeviceKind device)
    {
        var items = Enumerable.Range(0, 15).Select(i => Noting($"item {i}")).ToList();
        var (list, footer) = (ScrollingList(Column(items)).Tall(300), Noting("footer"));
        WidgetSamples.Show(game, _ => Sheet(list, footer));
        game.Device = device;
        game.Click(items[^1]);
        game.Run(0.3f);
        Assert.True(list.Node.ScreenRect.Contains(items[^1].Node.ScreenRect.Center));
        game.Click(footer);
        Assert.Equal(["item 14", "footer"], pressed);
    }

    [Fact]
    public void TheSelectionPassesToTheNextSiblingOrElseTheOneBefore()
    {
        TextButton[] row = [Noting("a"), Noting("b"), Noting("c"), Noting("d")];
        var list = Stage.Scene.Add(Row(row));
        row[2].Interactable = false;
        // After "b" comes the disabled "c", so "d" is chosen.
        LayoutUtils.SelectNextObjectInSiblings(row[1]);
        Assert.True(row[3].IsSelected);

        row[3].Node.Destroy();
        // Index 3 was the last place, so the search turns back, passes the disabled "c" and ends
        // at "b".
        LayoutUtils.SelectNextObjectInParentAfterRemoval(list, 3);
        Assert.True(row[1].IsSelected);
    }

    /// <summary>
    /// The buttons all get the same "Notice", so only the name added to pressed tells them apart.
    /// </summary>
    private TextButton Noting(string name) => Secondary("Notice", () => pressed.Add(name));
}
