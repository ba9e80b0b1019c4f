using BlueLedger.Game.Story.Comics;

namespace BlueLedger.Tests.Game.Story;

public sealed class FilmTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void Skipping_the_intro_leads_to_the_menu_and_frees_the_pause_menu(DeviceKind device)
    {
        using var game = new TestGame { Device = device };
        game.Enter("Startup");
        game.RunUntil(() => game.Sees("SINTRO_01_TEXT"));
        game.HoldSkip();
        game.AwaitScene("MainMenu", withinSeconds: 5);
        Assert.False(VideoPlayerController.IsPlaying);
    }

    [Fact]
    public void The_ending_unlocks_the_credits_at_once_and_ends_with_its_music()
    {
        using var game = TestGame.AtTheDesk();
        var ending = Stage.Scene.Add(View.Make<EndingVideoController>());
        var ends = 0;
        ending.Play(() => ends++);
        Assert.True(GameSettings.Current.CreditsEnabled);

        game.Run(ending.VideoLength - 0.5f);
        Assert.Equal(0.5f, ending.BlackScreen.Alpha, 0.05f);
        game.Run(ending.AudioLength - ending.VideoLength);
        Assert.Equal((0, true), (ends, EndingVideoController.IsPlaying));
        game.Run(2);
        ending.Skip();
        Assert.Equal((1, false), (ends, EndingVideoController.IsPlaying));
    }

    [Fact]
    public void The_comic_is_read_by_quarters_to_its_back_cover_and_back_again()
    {
        using var game = TestGame.InScene("Jackass");
        var comic = game.Find<JackassComics>();
        List<(int, PageSection)> Read(InputActions way) => [.. Enumerable.Range(0, 14).Select(_ =>
        {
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
}
