using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Tests.Game.Dispatch;

public sealed class MapHudTests
{
    private const string Robbery = "CRIME0038";

    [Fact]
    public void TheClockTellsByItsColorWhetherTimeRuns()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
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

        Assert.True(cards[10].EmployeeCard!.Node.ScreenRect.Right <= cards[11].EmployeeCard!.Node.ScreenRect.X);
    }

    [Fact]
    public void CallsAndNotesWaitBehindAFullScreenWindowAndThenComeWithTheLatestOnTop()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        var (calls, feed) = (CallList.Instance!.ListRoot, MessageList.Instance!);
        FullScreenWindow.Instance.Open();
        game.RunUntil(() => WindowManager.IsFullScreenWindowOpened);
        var before = (calls.Children.Count, feed.NumUnreadMessages);

        var (first, second) = (game.Ring("CRIME0020"), game.Ring(Robbery));
        feed.AddNewMessage("Held", "", null);
        Assert.Equal(before, (calls.Children.Count, feed.NumUnreadMessages));

        FullScreenWindow.Instance.Close();
        game.Step(2);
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
        game.Run(1.5f);
        var body = feed.ListRoot.FindBelow<MessageListItem>()!.Node.Children[0];

        Time.Scale = timeScale;
        feed.ShowNotification();
        var tilts = new List<float>();
        for (var step = 0; step < Time.StepsPerSecond; step++)
        {
            game.Step();
            tilts.Add(MathF.Abs(body.Rotation));
        }

        // Seen for at least a third of a second, and then at rest.
        Assert.True(tilts.Count(tilt => tilt > 0.5f) >= Time.StepsPerSecond / 3, string.Join(" ", tilts));
        Assert.Equal(0, tilts[^1], 3);
    }

    private sealed class FullScreenWindow : BaseWindowSingleton<FullScreenWindow>
    {
        public override bool IsFullScreenWindow => true;

        protected override Node Build() => new();
    }
}
