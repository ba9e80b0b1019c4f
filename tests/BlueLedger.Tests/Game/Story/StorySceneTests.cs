/*
 * Plays story scenes through StoryScenePlayer and checks their lines, choices, skips, pauses and
 * handling of bad data. Each scene reports its end by calling back with a number, which the tests
 * collect in results: 0 where no choice was made, otherwise the answer counted from 1. Play starts
 * a scene with that callback and returns it once it is showing, while tests of the start itself
 * call PlayScene directly. The game and the results belong to one test case, because xUnit builds
 * a new instance for each.
 */
using BlueLedger.Tools.Shots;

namespace BlueLedger.Tests.Game.Story;

public sealed class StorySceneTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();
    private readonly List<int> results = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySceneShowsAllItsLinesWithNoBubbleOverItsSpeakersFace()
    {
        foreach (var template in StoryTemplateDatabase.Instance.Items)
        {
            var scene = Play(template.Id);
            foreach (var row in StorySceneDatabase.Instance.GetSceneData(template.Id).Where(row => !row.IsNewFrame))
            {
                // Looks 1.5 seconds into the line by the sound's own position, so the bubble has
                // had time to appear.
                game.RunUntil(() => scene.Sound.Position > row.StartTime + 1.5f);
                var bubble = Assert.Single(scene.TextFields, field => field.IsVisible);
                // Compares only what follows the first colon, so a speaker's name may be styled
                // differently in the bubble. A text without a colon is compared whole.
                Assert.EndsWith(Localize(row.TextId).Split(':', 2)[^1], bubble.Text.PlainText);
                Assert.False(bubble is SpeechBubble speech && speech.Node.ScreenRect.Contains(speech.Speaker), row.Id);
                Assert.Empty(Flaws.OnScreen());
            }

            if (template.Panels.Any(panel => panel.HasChoice))
            {
                game.RunUntil(() => !scene.Sound.IsPlaying);
                game.Run(5);
                // Answers counts from 0 and the result from 1, so choosing Answers[1] must report
                // 2.
                game.Click(game.Find<StoryChoice>().Answers[1]);
            }

            game.RunUntil(() => !StoryScenePlayer.IsPlaying, withinSeconds: 15);
            Assert.Equal(template.Panels.Any(panel => panel.HasChoice) ? 2 : 0, results[^1]);
        }
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, "S05", 1)]
    [InlineData(DeviceKind.Gamepad, "S10", 2)]
    [InlineData(DeviceKind.TouchScreen, "S05", 2)]
    [InlineData(DeviceKind.Gamepad, "S01", 0)]
    public void SkippingStillAsksForTheChoice(DeviceKind device, string sceneId, int answer)
    {
        game.Device = device;
        // The callback must come exactly once, and with the answer given; S01 has no choice and
        // reports 0.
        StoryScenePlayer.PlayScene(sceneId, results.Add);
        game.SkipStory(answer);
        Assert.Equal([answer], results);
    }

    [Fact]
    public void AStopBeforeTheFirstPanelJumpsToTheChoice()
    {
        StoryScenePlayer.PlayScene("S05", results.Add);
        game.RunUntil(() => StoryScenePlayer.CurrentScene is not null);
        // Stops the scene as soon as it exists, before any panel is shown, which must still lead
        // to the question and not end the scene without an answer.
        StoryScenePlayer.CurrentScene!.Stop();
        game.Run(10);
        game.Click("S05_CHOICE1");
        game.RunUntil(() => results is [1]);
    }

    [Fact]
    public void TheScreenIsTakenAndGivenBackAsItWas()
    {
        var pressed = false;
        var button = Primary("Yes", () => pressed = true);
        var desk = Stage.Scene.Add(CanvasLayer(CanvasOrder.Hud, button).With(new UIGroupNavigation()));
        // A canvas that was disabled beforehand, to show that the end of a scene restores the
        // earlier state and does not simply enable everything.
        var off = Stage.Scene.Add(OnNode(new Canvas { Enabled = false }));
        game.Device = DeviceKind.Gamepad;
        game.PickUpGamepad();
        // The second scene is started from the callback of the first, so the screen has to be
        // given back correctly across two scenes in a row. Only the second one adds to results.
        StoryScenePlayer.PlayScene("S10E", _ => StoryScenePlayer.PlayScene("S05-1", results.Add));
        game.AwaitStory();
        Assert.False(desk.Get<Canvas>()!.Enabled);

        Assert.Equal(["S10E", "S05-1"], [game.SkipStory(), game.SkipStory()]);
        Assert.Equal([0], results);
        // The button must stay unpressed although the skips use the same gamepad that could press
        // it.
        Assert.Equal((true, false, false), (desk.Get<Canvas>()!.Enabled, off.Enabled, pressed));
        Assert.Null(InputManager.ExclusiveFocusHolder);
    }

    [Fact]
    public void AMissingSceneFinishesAtOnce()
    {
        // Without this the expected problem would itself fail the test; the message is checked
        // below instead.
        game.FailsOnProblems = false;
        StoryScenePlayer.PlayScene("S99", results.Add);
        game.RunUntil(() => results is [0], withinSeconds: 1);
        Assert.Equal(["Could not find a scene by the ID: S99"], game.Problems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LineSkipsRunThroughASceneAndLeaveTimeAsItWas(bool byLeftClick)
    {
        Play("S05-1");
        game.Run(1.5f);
        if (byLeftClick)
        {
            game.ClickAt(new Vector2(960, 540));
        }
        else
        {
            game.RightClick();
        }

        game.Run(1);
        Assert.Contains(Sight.All<Label>(), label => label.Text.StartsWith("<b>SANDS:</b> Lyle"));

        // One line has been skipped by the mouse already; three presses of the key take the scene
        // through the rest to its end.
        for (var press = 0; press < 3; press++)
        {
            game.Press(Key.F);
            game.Run(0.5f);
        }

        game.RunUntil(() => results is [0], withinSeconds: 1);
        // Skipping must not leave the time scale changed once the scene is over.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AHoldLetGoEarlySkipsNothing()
    {
        Play("S05-1");
        game.Run(1.5f);
        game.PointerDown(new Vector2(960, 540));
        // Lets go after 0.6 seconds, too early to count as a skip, so the next line must not be
        // showing shortly afterwards.
        game.Run(0.6f);
        game.PointerUp(new Vector2(960, 540));
        game.Run(0.3f);
        Assert.DoesNotContain(Sight.All<Label>(), label => label.Text.StartsWith("<b>SANDS:</b> Lyle"));
    }

    [Fact]
    public void APauseHoldsTheSceneUntilALaterPress()
    {
        var scene = Play("S01");
        game.Run(2);
        game.Press(Key.P);
        // Taken at the moment of the pause. The first press of Space must not resume the scene, so
        // the position is the same 3 seconds later, and only the second press starts the sound
        // again.
        var position = scene.Sound.Position;
        game.Press(Key.Space);
        game.Run(3);
        Assert.Equal((0, position), (Time.Scale, scene.Sound.Position));

        game.Press(Key.Space);
        Assert.True(scene.Sound.IsPlaying);
        InputFeed.Minimised(true);
        game.Step(2);
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void APauseInTheLastMomentOfASkipDoesNotFreezeTheGame()
    {
        var scene = Play("S01");
        // Pauses from the callback of Stop, the last point at which a pause can still reach the
        // scene; the time scale must be 1 after it ends.
        scene.Stop(scene.Pause);
        game.RunUntil(() => results is [0]);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(StoryFrameAnimationTypes.ZoomIn, 1.1f, 1.2f, 1.3f, 0)]
    [InlineData(StoryFrameAnimationTypes.ZoomOut, 1, 1, 1, 0)]
    [InlineData(StoryFrameAnimationTypes.PanLeft, 1.2f, 1.2f, 1.2f, 118.4f)]
    public void AMoveWithoutTimeIsShownAtItsEnd(
        StoryFrameAnimationTypes move, float back, float middle, float front, float shift)
    {
        var panel = Play("S01").Frames[3];
        // With zero duration the move has no course to run, so a single step must show its final
        // scale and position. The layers run from back to front: for PanLeft they are shifted by
        // 0, 59.2 and 118.4.
        panel.Show(0, move, 0);
        game.Step();
        Assert.Equal([back, middle, front], panel.Layers.Select(layer => MathF.Round(layer.Scale.X, 2)));
        Assert.Equal([0, shift / 2, shift], panel.Layers.Select(layer => MathF.Round(layer.Position.X, 2)));
    }

    [Fact]
    public void BadRowsAreLoggedAndPassedOver()
    {
        game.FailsOnProblems = false;
        StorySceneDatabase.Instance.Import("""
            [{ "id": "A", "scene_id": "S10E", "start": "75", "end": "2:03.5", "animation": "Zoomin" },
             { "id": "B", "scene_id": "S10E", "start": "0:01", "text": "Jack" }]
            """);
        // An end of 2:03.5 is read as 2 * 60 + 3.5 = 123.5 seconds, while 75 has no colon and
        // leaves the start at 0 with a logged error. The misspelt animation falls back to 0
        // without a message.
        var row = StorySceneDatabase.Instance["A"];
        Assert.True(row is { StartTime: 0, EndTime: 123.5f, IsNewFrame: true, Animation: 0 });

        Play("S10E");
        game.RunUntil(() => results is [0]);
        Assert.Equal(
            ["Error getting timings for A", "Bubble index not set for B", "B: S10E has no bubble 0"], game.Problems);
    }

    private StoryScene Play(string sceneId)
    {
        StoryScenePlayer.PlayScene(sceneId, results.Add);
        return game.AwaitStory();
    }
}
