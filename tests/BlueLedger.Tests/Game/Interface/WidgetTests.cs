/*
 * Exercises single widgets (form controls, text fields, scrollers, cards, booklets) and a few node
 * animations with simulated input. Widgets are placed on a sheet by Show or ShowBooklet, while the
 * last two tests add nodes straight to the scene. The tests then let game time pass, because
 * scaling, scrolling and page turns take several frames, and read the widget's own properties.
 * Each test case has its own game, created with the class instance and disposed with it.
 */
using BlueLedger.Tools.Samples;

namespace BlueLedger.Tests.Game.Interface;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void AFormCanBeFilledIn(DeviceKind device)
    {
        var (box, fader, choice) = (Checkbox("Saving"), Fader(), "");
        Show(box, fader, Choices(Heading("Notice"), ("Yes", () => choice = "Yes"), ("No", () => choice = "No")));
        // The first choice runs its callback as soon as the form is shown, before any input.
        Assert.Equal("Yes", choice);

        game.Device = device;
        game.Click(box);
        game.Click(fader);
        game.Press(Direction.Right);
        // Set again after the direction press, so that the last click also comes from the device
        // under test.
        game.Device = device;
        game.Click("No");
        Assert.Equal((true, "No"), (box.IsOn, choice));
        Assert.InRange(fader.Value, 0.1f, 0.7f);
    }

    [Fact]
    public void AFieldIsEditedWithoutItsLettersSettingOffActions()
    {
        // Both fields hold 8 characters, which is why the nine letters of "Lindqvist" end up as
        // "Lindqvis".
        var (first, last, accepted) = (Blank(8), Blank(8), 0);
        Show(Column(first, last).With(new InputFieldTabNavigation()), Buttons(Primary("Yes", () => accepted++)));
        game.Click(first);
        // The leading space and the "<" must not end up in the text. After Backspace "Okfor" is
        // left, three Lefts put the caret behind "Ok", and the "a" makes it "Okafor".
        game.Type(" Ok<for😀");
        game.Press(Key.Space);
        foreach (var key in new[] { Key.Backspace, Key.Left, Key.Left, Key.Left })
        {
            game.Press(key);
        }

        game.Type("a");
        game.Press(Key.Tab);
        game.Type("Lindqvist");
        // Zero accepted shows that neither the typing nor the Space key pressed the primary
        // button.
        Assert.Equal(("Okafor", "Lindqvis", 0), (first.Text, last.Text, accepted));

        game.Press(Key.Enter);
        // Destroying the field that is being edited must also end typing, or Keyboard.IsTyping
        // would stay true with no field left.
        last.Node.Destroy();
        Assert.Equal((1, false), (accepted, Keyboard.IsTyping));
    }

    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(1.5f, 20, 40)]
    public void AHeldTurboButtonRepeatsFasterAndFaster(float seconds, int least, int most)
    {
        var clicks = 0;
        var button = ArrowButton(Direction.Right, () => clicks++).With(new TurboButton());
        Show(button);
        game.PointerDown(button.Node.ScreenRect.Center);
        game.Run(seconds);
        game.PointerUp(button.Node.ScreenRect.Center);
        // A second after the release, any repeat that failed to stop would push the count over the
        // limit.
        game.Run(1);
        Assert.InRange(clicks, least, most);
    }

    [Fact]
    public void ACardGrowsUnderThePointerDarkensWhenDisabledAndHasALargerHitArea()
    {
        var overlay = Fill(Color.Clear);
        var card = Stack(overlay).Sized(100, 40).With(new UIExtraHitArea())
            .Attach(new CardButton { Overlay = overlay });
        Show(card);
        Assert.False(overlay.Node.Active);

        // Four units outside the corner still counts as on the card, thanks to UIExtraHitArea.
        game.PointerMove(card.Node.ScreenRect.Max + new Vector2(4));
        game.Run(0.25f);
        Assert.Equal(1.1f, card.Node.Scale.X, 0.001f);

        card.Interactable = false;
        game.Run(0.25f);
        // The pointer has not moved, so it is the disabling alone that takes the scale back from
        // 1.1 to 1 and darkens the overlay.
        Assert.Equal((Vector2.One, Color.Black.WithAlpha(0.4f)), (card.Node.Scale, overlay.Color));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(400, true)]
    public void ATextScrollsOnlyWhenItIsTooLong(int words, bool scrolls)
    {
        var label = Typed().Saying(string.Concat(Enumerable.Repeat("word ", words)))
            .With(new ScrollableTextInitializer { MaxHeight = 200 });
        Show(label);
        // The initializer has put the label inside a ScrollView, which is therefore looked for
        // above the label.
        var view = label.Node.FindAbove<ScrollView>()!;
        Assert.Equal(MathF.Min(label.Node.Size.Y, 200), view.Node.Size.Y);
        Assert.Equal(scrolls, view.Node.FindBelow<Scrollbar>() is not null);

        game.PointerMove(view.Node.ScreenRect.Center);
        InputFeed.Wheel(-1);
        game.Run(0.25f);
        // One notch of the wheel moves a long text by 300, while a text that fits stays at 0.
        Assert.Equal(scrolls ? 300 : 0, view.Offset, 0.1f);

        game.Lean(GamepadAxis.RightY, 1, heldSeconds: 2);
        Assert.Equal(0, view.Offset);

        // With nothing to select, the arrows scroll as the stick does.
        game.Press(Key.Down, heldSeconds: 0.5f);
        Assert.Equal(scrolls, view.Offset > 100);
        game.Press(Key.Up, heldSeconds: 2);
        Assert.Equal(0, view.Offset);
    }

    // A row that scrolls sideways shows its bar along its foot, and the thumb drags it to the far end and back.
    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void ARowThatScrollsSidewaysHasABarAlongItsFoot(int boxes, bool scrolls)
    {
        // Two boxes take 320 of the 800 units and fit; twelve take at least 1920 and overflow.
        var row = Row(Enumerable.Range(0, boxes).Select(_ => Fill(Inks.Blue).Sized(160, 60)));
        var view = Scroller(row, horizontal: true).Sized(800, 60 + Scrollbar.Width);
        Show(view);
        game.Run(0.1f);
        // The bar exists even when everything fits, only inactive, so the search has to include
        // inactive nodes.
        var bar = view.Node.FindBelow<Scrollbar>(includeInactive: true)!;
        Assert.Equal(scrolls, bar.Node.Active);
        if (!scrolls)
        {
            return;
        }

        var (track, far) = (bar.Node.ScreenRect, view.Overflow);
        Assert.Equal(view.Node.ScreenRect.Width, track.Width, 0.5f);
        Assert.True(track.Top <= view.Node.ScreenRect.Y + Scrollbar.Width + 0.5f);
        // The drag starts 20 units inside the track, where the thumb lies, and ends 50 beyond it,
        // so the offset has to stop at the overflow.
        game.Drag(new Vector2(track.X + 20, track.Center.Y), new Vector2(track.Right + 50, track.Center.Y));
        Assert.Equal(far, view.Offset, 1f);
        game.Drag(new Vector2(track.Right - 20, track.Center.Y), new Vector2(track.X - 50, track.Center.Y));
        Assert.Equal(0, view.Offset, 1f);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ABookletIsLeafedThroughOneSheetAtATime(DeviceKind device)
    {
        var booklet = ShowBooklet();
        game.Device = device;
        // The cover "a" stands alone, then come the spreads "bc" and "de", and a third turn leaves
        // no letter in view. Assert.Equal pulls the turns one by one as it walks the sequence.
        Assert.Equal(["bc", "de", "", "de", "bc", "a"], "Right Right Right Left Left Left".Split(' ').Select(arrow =>
        {
            game.Click(arrow);
            // Asks for another turn while the clicked one is under way; it must be ignored, or the
            // next spread would be skipped.
            booklet.FlipToNextPage();
            game.RunUntil(() => !booklet.TurningPage);
            return Legible(booklet);
        }));
    }

    [Fact]
    public void ABookletShutDuringATurnOpensAtItsCoverAndTurnsAgain()
    {
        var booklet = ShowBooklet();
        booklet.FlipToNextPage();
        game.Run(0.4f);
        // Shut 0.4 seconds into the turn: the booklet must open at its cover and must not remain
        // stuck in the turn.
        booklet.Node.Active = false;
        booklet.Node.Active = true;
        game.Step();
        Assert.Equal("a", Legible(booklet));

        booklet.FlipToNextPage(flipFast: true);
        game.RunUntil(() => !booklet.TurningPage, withinSeconds: 0.4f);
        Assert.Equal("bc", Legible(booklet));
    }

    [Fact]
    public void ABreakingPictureBlowsAwayPieceByPiece()
    {
        var pieces = Enumerable.Range(0, 15).Select(_ => new Node()).ToList();
        Stage.Scene.Add(Stack(pieces).With(new LogoPieceAnimation { Pieces = pieces }));
        game.Run(6);
        // After 6 seconds the first piece is well away and the last has not moved, so they leave
        // in sequence and not together.
        Assert.Equal((true, false), (pieces[0].Position.X > 100, pieces[^1].Position != Vector2.Zero));
        game.Run(21);
        Assert.All(pieces, piece => Assert.True(piece.IsDestroyed));
    }

    [Fact]
    public void AFollowerCoversItsTargetWhereverThatHangs()
    {
        var target = Stack().Sized(100, 40).At(Anchor.TopRight, -30, -20);
        var follower = Stage.Scene.Add(OnNode(new RectTransformDisconnectedChild()));
        // The target hangs under a parent that is halved and turned by 20 degrees, while the
        // follower sits directly in the scene. Matching corners on the screen therefore require
        // the parent's transform to be taken into account.
        Stage.Scene.Add(Stack(target).Scaled(0.5f).Turned(20));
        follower.SetTarget(target);
        game.Step();
        Assert.True(Vector2.Distance(target.ScreenRect.Min, follower.Node.ScreenRect.Min) < 0.01f);
        Assert.True(Vector2.Distance(target.ScreenRect.Max, follower.Node.ScreenRect.Max) < 0.01f);
    }

    /// <summary>
    /// Sorting the letters makes the result independent of the order of the nodes; an empty string
    /// means that no page shows.
    /// </summary>
    private static string Legible(Booklet booklet) =>
        string.Concat(booklet.Node.FindAllBelow<Label>().Select(label => label.Text).Order());

    private Booklet ShowBooklet()
    {
        var booklet = Pamphlet(400, 600, "abcde".Select(letter => Title().Saying($"{letter}")));
        WidgetSamples.Show(game, _ => booklet.Node);
        return booklet;
    }

    private void Show(params IElement[] content) => WidgetSamples.Show(game, _ => Sheet(content));
}
