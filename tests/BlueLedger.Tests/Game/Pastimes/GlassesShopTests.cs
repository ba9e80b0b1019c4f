/*
 * Plays the errands and the optician's shop of day 56, from the shopping messages through the
 * conversation and the carousel of glasses to the next shift. One test runs the whole day with
 * different answers, pairs and devices and expects the same ending, and the other tries the limits
 * of the carousel. Each test makes its own game and disposes of it, and waits for each window or
 * scene before it acts.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class GlassesShopTests
{
    [Theory]
    [InlineData(0, 0, DeviceKind.MouseAndKeyboard)]
    [InlineData(1, 2, DeviceKind.Gamepad)]
    [InlineData(2, 1, DeviceKind.TouchScreen)]
    [InlineData(1, 1, DeviceKind.Keyboard)]
    public void AnyAnswerAndAnyPairEndTheDayWithTheSameGlassesAndS18TheNextMorning(
        int answer, int pair, DeviceKind device)
    {
        using var game = TestGame.InScene("DayStart", day: 56);
        game.Device = device;
        var money = GameManager.State.Jack.Money;
        var shown = new List<string?>();
        // The items come one window at a time, so their images are gathered on the way and
        // compared with the screen's own list afterwards.
        for (var item = 1; item <= ShoppingDayScreen.Items; item++)
        {
            shown.Add(game.Await<ShoppingItemMessageWindow>().Image);
            game.Click("ShoppingDayProceed");
        }

        game.Await<ShoppingMessageWindow>();
        var errands = game.Find<BuyingGlassesScreen>().ShoppingScreen;
        Assert.Equal(errands.ItemImages, shown);
        Assert.NotSame(errands.ShoppingWindow, errands.ClosingWindow);
        game.Click("ShoppingDayToOptician");

        var shop = game.Find<BuyingGlassesScreen>();
        game.RunUntil(() => game.Sees("AnyButtonHint"));
        // The glasses can't be reached until the optician has been answered, and they are closed
        // off again while a pair is being tried on.
        Assert.False(shop.HeadsListCanvas.IsInteractableInHierarchy);
        game.PressAnyButton();
        game.Click(game.AwaitAnswers()[answer]);
        game.RunUntil(() => shop.HeadsListCanvas.IsInteractableInHierarchy);
        Assert.Empty(Sight.All<AnswerButton>());

        var window = game.TryOn(shop, pair);
        Assert.Equal((pair, pair), (shop.ItemIndex, window.CurrentIndex));
        // Pairs count from 0 and the comment keys from 1, so pair 2 reads GlassesComment3. The
        // speaker's name is bold capitals in the localized text but plain in the window, hence the
        // replacement.
        Assert.Equal(Localize($"GlassesComment{pair + 1}"), window.Comments.Text.Text.Replace("<b>LINDGREN:</b>", "Lindgren:"));
        Assert.False(shop.HeadsListCanvas.IsInteractableInHierarchy);

        game.Click(window.BuyButton);
        game.Await<ShoppingItemMessageWindow>();
        Assert.True(game.Sees("GlassesBoughtMessage"));
        game.Click("GlassesPutOn");
        Assert.Equal("SGLASSES", game.AwaitStory().SceneId);
        // Checked on both sides of the skip, because the achievement comes with the end of the
        // story and not with the purchase.
        Assert.DoesNotContain(Achievements.AhabsProsthesis, game.Achievements.Unlocked);
        game.SkipStory();
        Assert.Contains(Achievements.AhabsProsthesis, game.Achievements.Unlocked);

        Assert.Equal("S18", game.SkipStory());
        game.AwaitScene("ShiftStart");
        // The state has moved on to day 58, while the last day kept in the save is 57.
        Assert.Equal((58, 57), (GameManager.State.Day, GameManager.GameSave!.LastDay!.Day));
        Assert.Equal(money, GameManager.State.Jack.Money);
    }

    [Fact]
    public void TheCarouselStepsTwiceASecondAtMostStopsAtItsEndsAndCanOnlyBeLeftByBuying()
    {
        using var game = TestGame.InScene("DayStart", day: 56);
        game.Device = DeviceKind.Gamepad;
        var window = game.TryOn(game.AnswerOptician(0), 2);
        // Index 2 is the last of three pairs, so there is a way back but none forward.
        Assert.Equal((true, false), (window.PreviousButton.Interactable, window.NextButton.Interactable));
        Assert.Equal(
            [GlassesLocation.Left, GlassesLocation.Left, GlassesLocation.Center],
            window.Items.Select(item => item.Shown));
        Assert.Equal("Invalid index: 3", Assert.Throws<InvalidOperationException>(() => window.SetPositions(3)).Message);

        // At two steps a second, 0.3 seconds allows a single step, from 2 to 1. The longer hold
        // has time for more than the one step left and must stop at 0.
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 0.3f);
        Assert.Equal(1, window.CurrentIndex);
        game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 1.5f);
        Assert.Equal((0, false, true), (window.CurrentIndex, window.PreviousButton.Interactable, window.NextButton.Interactable));
        // Called directly, past the disabled button, the method must still hold at the first pair.
        window.PreviousItem();
        Assert.Equal(0, window.CurrentIndex);

        game.Press(InputActions.Cancel);
        game.Run(1);
        Assert.True(window.IsOpen);

        game.Device = DeviceKind.MouseAndKeyboard;
        game.Click(window.BuyButton);
        Assert.True(window.IsClosing);
        // These clicks land while the window is closing. They must neither buy a second time nor
        // move the carousel, which the single message window and the unchanged index confirm.
        game.ClickAt(window.BuyButton.Node.ScreenRect.Center);
        game.ClickAt(window.NextButton.Node.ScreenRect.Center);
        game.Await<ShoppingItemMessageWindow>();
        Assert.Equal(0, window.CurrentIndex);
        Assert.Single(Sight.All<ShoppingItemMessageWindow>());
    }
}
