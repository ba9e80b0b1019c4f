/*
 * Checks what the map shows around the dispatch windows: the clock, the strip of cards, the feed
 * of notes and the list of calls. Most tests crowd the screen with officers or notes, or resize
 * it, let the layout settle and then compare rectangles on the screen, because the rules concern
 * what a player can see and reach. One test skips the screen and tries the sharing rule,
 * MapList.ShareOf, over many heights and counts. Time matters as well: things that arrive behind a
 * full-screen window are held back, and a note's shake must not speed up with the day.
 */
using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Tests.Game.Dispatch;

public sealed class MapHudTests
{
    private const string Robbery = "CRIME0038";

    /// <summary>
    /// Three states, three colors: normal speed, a changed time scale, and time held while a call's
    /// window is open.
    /// </summary>
    [Fact]
    public void TheClockTellsByItsColorWhetherTimeRuns()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        // The clock is known by the colon in its text; Single fails if another label in the panel
        // has one.
        var clock = game.Find<InfoPanel>().Node.FindAllBelow<Label>().Single(label => label.Text.Contains(':'));
        Assert.Equal(Inks.Ink, clock.Color);

        GameManager.TimeScale = 0.5f;
        game.Step();
        Assert.Equal(Inks.Slate, clock.Color);

        game.OpenCall(game.Ring(Robbery));
        Assert.Equal(Inks.Red, clock.Color);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Gamepad)]
    public void EveryCardOfACrowdedStripCanBePickedAfterTheScreenHasNarrowed(DeviceKind device)
    {
        // The strip is dealt on a wide screen and then squeezed, so positions kept from the wide
        // layout would make the clicks miss.
        using var game = TestGame.OnTheMap(day: 12, prepare: _ => Screen.Resize(2560, 1080));
        game.AwaitTheCards();
        game.HireOfficersUpTo(30);
        Screen.Resize(1024, 768);
        game.Device = device;
        var window = game.OpenCall(game.Ring(Robbery));

        foreach (var card in DispatchShortcuts.IdleOfficers)
        {
            game.Click(card);
            Assert.Same(card, window.Slots[0].Card);
            // Empties slot 0 for the next card, and the pause lets the returned card get back to
            // the strip before the next click.
            game.Click("DispatchClear");
            game.Run(0.7f);
        }
    }

    [Fact]
    public void TheSelectedCardOfACrowdedStripIsNotCovered()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        game.HireOfficersUpTo(30);
        var cards = DispatchShortcuts.IdleOfficers;

        game.Hover(cards[10]);
        game.Run(1);

        // The hovered card's right edge must not pass the left edge of its neighbor, so the strip
        // has to make room for it.
        Assert.True(cards[10].EmployeeCard!.Node.ScreenRect.Right <= cards[11].EmployeeCard!.Node.ScreenRect.X);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(30)]
    public void EveryNameOfACrowdedStripShowsWholeInItsCardsOpenPart(int onShift)
    {
        using var game = TestGame.OnTheMap(day: 12, prepare: _ => Screen.Resize(1280, 720));
        game.AwaitTheCards();
        game.HireOfficersUpTo(onShift);
        game.Run(2);
        var cards = MapCardList.Instance!.Cards;

        // Pairs each card with the one that overlaps it. The last card has no neighbor and is not
        // checked, and every card before it has to hold an Employee for the cast to work.
        foreach (var (card, next) in cards.Zip(cards.Skip(1)))
        {
            var officer = (Employee)card.Resource!;
            var name = card.EmployeeCard!.Node.FindAllBelow<Label>().Single(label => label.Text == officer.Surname);
            var (shown, covered) = (name.Node.ScreenRect, next.Node.ScreenRect.X);
            Assert.True(
                shown.X >= card.Node.ScreenRect.X - 1 && shown.Right <= covered + 1,
                $"{officer.Surname} reaches {shown.X:0}-{shown.Right:0}, covered from {covered:0}");
        }
    }

    /// <summary>
    /// A title may be wholly clear or almost wholly hidden, but not cut in between. With a title 20
    /// units high, 0 or 12 covered passes, since at most 8 still show, while 5 covered fails.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 9)]
    [InlineData(1280, 720, 14)]
    [InlineData(800, 600, 12)]
    public void ACrowdedFeedShowsEachTitleWholeOrPilesTheNoteAndStaysInItsColumn(int width, int height, int notes)
    {
        using var game = TestGame.OnTheMap(day: 12, prepare: _ => Screen.Resize(width, height));
        game.AwaitTheCards();
        var feed = MessageList.Instance!;
        for (var note = 0; note < notes; note++)
        {
            feed.AddNewMessage($"Note {note}", "Unread", null);
        }

        game.Run(5);
        // Takes the inner node of each note, the one that leans. The day may have brought notes of
        // its own, so the count can exceed those added here.
        var bodies = feed.ListRoot.FindAllBelow<MessageListItem>().ConvertAll(note => note.Node.Children[0]);
        Assert.True(bodies.Count >= notes);

        // The notes lean a little, which widens their outlines by a few units.
        const float Lean = 4;
        foreach (var (body, next) in bodies.Zip(bodies.Skip(1)))
        {
            var title = body.FindAllBelow<Label>().First().Node.ScreenRect;
            // The next note is shrunk by the lean first, so that a tilted corner touching the
            // title does not count as cover.
            var under = title.Intersect(next.ScreenRect.Grown(-Lean)).Height;
            Assert.True(under == 0 || title.Height - under <= Lean * 2, $"{under:0} of {title.Height:0} covered");
        }

        Assert.True(feed.Node.ScreenRect.Grown(Lean).Contains(bodies[^1].ScreenRect));
    }

    [Fact]
    public void ACrowdedColumnFitsItsCardsGivingTitlesToAsManyAsItCan()
    {
        // Shares are fractions of a full item, so both limits are divided by its height: 48 units
        // show a title, 10 are a mere edge in the pile.
        const float Titled = 48 / MapListItem.ItemHeight, Pile = 10 / MapListItem.ItemHeight;
        foreach (var height in (float[])[200, 300, 667, 1000])
        {
            for (var count = 1; count <= 40; count++)
            {
                var shares = Enumerable.Range(0, count)
                    .Select(index => MapList.ShareOf(index, count, height, Titled)).ToList();
                var rooms = shares.Sum() * MapListItem.ItemHeight;
                // The last card lies on top with nothing over it, so the limits for covered cards
                // leave it out.
                var covered = shares.SkipLast(1).ToList();
                var piled = covered.Count(share => share <= Pile + 1e-4f);
                var at = $"{count} cards in {height}";

                // A column lower than a single item still gets room for one, hence the larger of
                // the two heights.
                Assert.True(rooms <= Math.Max(height, MapListItem.ItemHeight) + 0.01f, at);
                Assert.All(covered, share => Assert.True(share >= Titled || share <= Pile + 1e-4f, at));
                // Shares may not grow from one card to the next, so titled cards come before piled
                // ones.
                Assert.Equal(covered.OrderByDescending(share => share), covered);
                if (count * MapListItem.ItemHeight <= height)
                {
                    Assert.All(shares, share => Assert.Equal(1, share));
                }
                else if (piled > 0)
                {
                    // Proves that no title was withheld needlessly: raising one more card from 10
                    // units to 48 would add 38 and overflow the column.
                    Assert.True(rooms + ((Titled - Pile) * MapListItem.ItemHeight) > height, at);
                }
            }
        }
    }

    [Fact]
    public void CallsAndNotesWaitBehindAFullScreenWindowAndThenComeWithTheLatestOnTop()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        var (calls, feed) = (CallList.Instance!.ListRoot, MessageList.Instance!);
        FullScreenWindow.Instance.Open();
        game.RunUntil(() => WindowManager.IsFullScreenWindowOpened);
        // Counted once the window is fully open, so whatever came before it is in the number and
        // anything added later would show.
        var before = (calls.Children.Count, feed.NumUnreadMessages);

        var (first, second) = (game.Ring("CRIME0020"), game.Ring(Robbery));
        feed.AddNewMessage("Held", "", null);
        Assert.Equal(before, (calls.Children.Count, feed.NumUnreadMessages));

        FullScreenWindow.Instance.Close();
        game.Step(2);
        // The later call stands first, although both were let in together.
        Assert.Equal([second, first], calls.FindAllBelow<CallListItem>().Take(2).Select(card => card.Call));
        Assert.Equal("Held", feed.ListRoot.FindBelow<MessageListItem>()!.Title);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(Time.MaxScale)]
    public void AnUnreadNoteShakesForAWholeMomentHoweverFastTheDayRuns(float timeScale)
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        var feed = MessageList.Instance!;
        feed.AddNewMessage("Unread", "", null);
        // Lets the note finish arriving, so that the tilts measured below belong to the shake
        // alone.
        game.Run(1.5f);
        var body = feed.ListRoot.FindBelow<MessageListItem>()!.Node.Children[0];

        Time.Scale = timeScale;
        feed.ShowNotification();
        var tilts = new List<float>();
        // Samples one second step by step, whatever the time scale. If the shake followed the
        // scaled time, it would be over in a few steps at the highest speed.
        for (var step = 0; step < Time.StepsPerSecond; step++)
        {
            game.Step();
            tilts.Add(MathF.Abs(body.Rotation));
        }

        // Seen for at least a third of a second, and then at rest.
        Assert.True(tilts.Count(tilt => tilt > 0.5f) >= Time.StepsPerSecond / 3, string.Join(" ", tilts));
        Assert.Equal(0, tilts[^1], 3);
    }

    /// <summary>
    /// An empty window whose sole purpose is to count as full screen.
    /// </summary>
    private sealed class FullScreenWindow : BaseWindowSingleton<FullScreenWindow>
    {
        public override bool IsFullScreenWindow => true;

        protected override Node Build() => new();
    }
}
