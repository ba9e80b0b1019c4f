/*
 * Tests the films, the comic and the credits through what the player sees and hears. Film tests
 * move the clock or the sound's position and then check subtitles, flags and the count of
 * callbacks, which must stay at one even when a skip comes late. The comic tests follow the page
 * index and page section through keys, clicks, drags and a gamepad. Where the story leads into a
 * film, the test goes on to the menu to prove what was unlocked.
 */
namespace BlueLedger.Tests.Game.Story;

public sealed class FilmTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void SkippingTheIntroLeadsToTheMenuAndFreesThePauseMenu(DeviceKind device)
    {
        using var game = new TestGame { Device = device };
        game.Enter("Startup");
        game.RunUntil(() => game.Sees("SINTRO_01_TEXT"));
        game.HoldSkip();
        game.AwaitScene("MainMenu", withinSeconds: 5);
        Assert.False(VideoPlayerController.IsPlaying);
    }

    [Fact]
    public void TheEndingUnlocksTheCreditsAtOnceAndEndsWithItsMusic()
    {
        using var game = TestGame.AtTheDesk();
        var ending = Stage.Scene.Add(View.Make<EndingVideoController>());
        var ends = 0;
        ending.Play(() => ends++);
        Assert.True(GameSettings.Current.CreditsEnabled);

        // Half a second before the picture ends the screen must be half black, give or take 0.05.
        game.Run(ending.VideoLength - 0.5f);
        Assert.Equal(0.5f, ending.BlackScreen.Alpha, 0.05f);
        // The time played is now AudioLength less half a second: the picture is over, but the
        // music still holds back the callback.
        game.Run(ending.AudioLength - ending.VideoLength);
        Assert.Equal((0, true), (ends, EndingVideoController.IsPlaying));
        game.Run(2);
        // The film ended by itself during the last two seconds, so this skip must not raise the
        // count to 2.
        ending.Skip();
        Assert.Equal((1, false), (ends, EndingVideoController.IsPlaying));
    }

    [Fact]
    public void TheComicIsReadByQuartersToItsBackCoverAndBackAgain()
    {
        using var game = TestGame.InScene("Jackass");
        var comic = game.Find<JackassComics>();
        List<(int, PageSection)> Read(InputActions way) => [.. Enumerable.Range(0, 14).Select(_ =>
        {
            // The second press falls into the movement begun by the first and must be swallowed,
            // so a pair moves one place. Pages 1 to 3 have four quarters each: pair 12 reaches the
            // last quarter, pair 13 the back cover, and pair 14 finds nothing further.
            game.Press(way);
            game.Press(way);
            game.Run(1.5f);
            return (comic.CurrentPageIndex, comic.PageScroll.PageSection);
        })];

        var forth = Read(InputActions.Next);
        Assert.Equal([(1, PageSection.UpperLeft), (1, PageSection.LowerLeft)], forth[..2]);
        Assert.Equal([(3, PageSection.LowerRight), (4, PageSection.FullPage), (4, PageSection.FullPage)], forth[^3..]);
        var back = Read(InputActions.Previous);
        Assert.Equal([(3, PageSection.LowerRight), (0, PageSection.FullPage)], [back[0], back[^1]]);
        game.Click("MenuBack");
        game.AwaitScene("MainMenu");
    }

    [Fact]
    public void SubtitlesFollowTheSoundAndTheOwnerIsCalledOnce()
    {
        using var game = TestGame.AtTheDesk();
        var movie = Stage.Scene.Add(Look.CanvasLayer(CanvasOrder.Story))
            .Add(View.Make(new VideoPlayerController(FilmDatabase.Instance["Intro"]!)));
        var calls = 0;
        movie.Play(() => calls++);
        game.Run(1);

        // Only the sound is moved, so the right subtitle shows that the text keeps to the sound's
        // position. At 37 the fifth text is over and the sixth has not begun, so neither may be
        // seen.
        movie.Audio.Position = 26;
        game.Run(1);
        Assert.True(game.Sees("SINTRO_05_TEXT"));
        Assert.False(game.Sees("SINTRO_04_TEXT"));
        movie.Audio.Position = 37;
        game.Run(1);
        Assert.False(game.Sees("SINTRO_05_TEXT") || game.Sees("SINTRO_06_TEXT"));

        game.RunUntil(() => calls > 0);
        movie.Skip();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void TheLastMorningEndsInTheFilmWhichUnlocksTheExtrasEvenIfSkipped()
    {
        using var game = TestGame.InScene("DayStart", day: 9);
        StoryTemplateDatabase.Instance.Import("""[{ "id": "S45", "panels": [] }]""");
        game.FailsOnProblems = false;
        GameSettings.Current.DonePerformaceTest = true;
        game.Run(10);
        DayStartScreen.ShowEnding();
        game.RunUntil(() => StoryScenePlayer.CurrentScene is not null || EndingVideoController.IsPlaying);
        // The wait above can end with either the scene or the film, so there may be no scene left
        // to stop.
        StoryScenePlayer.CurrentScene?.Stop();
        game.RunUntil(() => game.Sees("SENDING_01_TEXT"));

        game.HoldSkip();
        game.AwaitScene("MainMenu", withinSeconds: 5);
        // A new player's menu lacks this entry, so finding it proves that the skipped film
        // unlocked the credits.
        game.Choose("MenuCredits");
        game.AwaitScene("Credits");
        game.Run(CreditsScreen.ScrollTime - 5);
        Assert.Equal("Credits", Stage.SceneName);
        game.AwaitScene("MainMenu", withinSeconds: 10);
    }

    [Fact]
    public void TheCreditsDealTheirSmallPrintToTheColumnsInTurn()
    {
        using var game = new TestGame();
        // Small entries alternate between the two columns, whatever stands between them: c1 goes
        // left, c2 right and c3 left again. The others go to the main text, trimmed, with bold
        // ones in tags.
        CreditsDatabase.Instance.Import("""
            [{ "id": "1", "type": "Huge", "text": " A " }, { "id": "2", "type": "Small", "text": "c1" },
             { "id": "3", "type": "Bold", "text": "B" }, { "id": "4", "type": "Small", "text": "c2" },
             { "id": "5", "type": "Small", "text": "c3" }]
            """);
        game.Enter("Credits");

        var credits = Stage.Scene.FindBelow<Credits>()!;
        Assert.Equal("A\n<b>B</b>\n", credits.MainText.Text);
        Assert.Equal(["c1\nc3\n", "c2\n"], credits.Columns.Select(column => column.Text));
    }

    [Fact]
    public void DraggingDownThePageCountsAsReadingItsLowerQuarter()
    {
        using var game = TestGame.InScene("Jackass");
        var book = game.Find<JackassComics>();
        var next = game.Find<Button>(button => button.Node.ScreenRect.X > Screen.Size.X / 2);
        game.Click(next);
        game.Run(1);

        // After one click the book shows the upper left quarter. The drag must move its reading
        // place too, so that the next click leads to the upper right instead of repeating the
        // lower left.
        game.Drag(new Vector2(900, 20), new Vector2(900, 1060));
        game.Run(0.1f);
        Assert.Equal(PageSection.LowerLeft, book.PageScroll.PageSection);
        game.Click(next);
        Assert.Equal(PageSection.UpperRight, book.PageScroll.PageSection);

        game.PickUpGamepad();
        game.Run(1);
        game.Press(Direction.Left);
        Assert.Equal(PageSection.LowerLeft, book.PageScroll.PageSection);
        game.Press(GamepadButton.East);
        game.AwaitScene("MainMenu");
    }
}
