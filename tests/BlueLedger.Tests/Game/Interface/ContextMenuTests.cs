/*
 * Tests the pop-up menu of list items: how it opens, reports a choice and closes again. The
 * constructor puts three items into a scrolling list in a window, and each item's No entry writes
 * its index to a shared list. While a menu is open it holds the exclusive input focus and only its
 * own item stays interactable, so the tests read those two things to tell which menu is open.
 */
using BlueLedger.Tools.Samples;

namespace BlueLedger.Tests.Game.Interface;

public sealed class ContextMenuTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();
    private readonly List<int> chosen = [];
    private readonly ListItemWithContextMenu[] items;
    private readonly ScrollView list;

    public ContextMenuTests()
    {
        items = [.. Enumerable.Range(0, 3).Select(i => Secondary("Notice")
            .Containing(PopupMenu(MenuEntry("Yes"), MenuEntry("No", () => chosen.Add(i))))
            .Node.Attach(new ListItemWithContextMenu()))];
        // The block of 400 makes the content taller than the view of 200, so that the list has
        // room to scroll.
        list = ScrollingList(Column(Row(items), Stack().Tall(400))).Tall(200);
        WidgetSamples.Show(game, window => Sheet(list).Closable(window.Close));
    }

    private bool[] Enabled => [.. items.Select(item => item.IsInteractable)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void AnEntryIsChosenOnceAndTheMenuGoesHome(DeviceKind device)
    {
        game.Device = device;
        Open(1);
        Assert.Equal([false, true, false], Enabled);
        game.Click("No");
        game.Press(InputActions.Submit);
        // The choice is reported only once the menu has closed, and the Submit pressed meanwhile
        // must not add a second one.
        Assert.Empty(chosen);

        game.Run(0.6f);
        Assert.Equal([1], chosen);
        Assert.Equal([true, true, true], Enabled);
        // An open menu lives elsewhere in the tree, so closing has to put it back under its item
        // and release the focus.
        Assert.Equal((items[1].Node, null), (items[1].ContextMenu.Node.Parent, InputManager.ExclusiveFocusHolder));
    }

    [Fact]
    public void AClickOnASiblingOpensItsMenuInstead()
    {
        Open(0);
        game.ClickAt(items[2].Node.ScreenRect.Center);
        game.Run(0.4f);
        Assert.Equal([false, false, true], Enabled);
        Assert.Equal(items[2].ContextMenu.Node, InputManager.ExclusiveFocusHolder);
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("scroll")]
    [InlineData("click beside")]
    [InlineData("item removed")]
    public void EveryWayOutClosesTheMenuAndNotItsWindow(string way)
    {
        Open(0);
        Action leave = way switch
        {
            "cancel" => () => game.Press(InputActions.Cancel),
            "scroll" => () => list.Offset = 5,
            "click beside" => () => game.ClickAt(new(20, 20)),
            _ => items[0].Node.Destroy,
        };
        leave();
        game.Run(0.4f);
        Assert.Equal(
            (false, null, true), (game.Sees("Yes"), InputManager.ExclusiveFocusHolder, WindowManager.AnyWindowOpen));
        // Asks the second item, because in the last case the first has been destroyed.
        Assert.True(items[1].IsInteractable);
    }

    private void Open(int index)
    {
        game.Click(items[index]);
        game.Run(0.4f);
    }
}
