/*
 * Checks how the interface fits itself to screen, platform and time: a sheet inside the safe area,
 * a picture in a growing frame, and a badge that flies home. Each test builds its own game and
 * measures positions or sizes on screen, partly in mid-movement.
 */
using BlueLedger.Tools.Samples;

namespace BlueLedger.Tests.Game.Interface;

public sealed class AdaptationTests
{
    [Theory]
    [InlineData(RuntimePlatform.Linux, false)]
    [InlineData(RuntimePlatform.Android, true)]
    public void AWindowKeepsToTheSafeAreaAndItsCloseButtonGrowsOnAPhone(RuntimePlatform platform, bool grows)
    {
        using var game = new TestGame(platform: platform) { Device = DeviceKind.TouchScreen };
        game.Enter(TestGame.Desk);
        GameSettings.Current.SafeArea = 0.9f;
        var (sheet, close) = (Sheet(Typed("Notice")), default(Button));
        WidgetSamples.Show(game, window => sheet.Closable(window.Close, out close));
        Assert.Equal(SheetWidth * 0.9f, sheet.ScreenRect.Width, 0.1f);
        Assert.Equal(grows, close!.Node.Scale.X > 1);

        game.Click(close);
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
    }

    [Fact]
    public void APictureCoversAFrameThatGrowsToTheHeightOfAnother()
    {
        using var game = TestGame.AtTheDesk();
        var picture = Art("Messages/LegalMoney").With(new GraphicsFitter());
        var frame = Stage.Scene.Add(Stack(picture).Sized(100, 100)).Attach(new BlendToPreferredHeight());
        frame.BlendTo(Stage.Scene.Add(Stack().Tall(200)));
        game.Run(0.25f);
        // Half-way from 100 to 200 is 150, so the range shows that the frame blends and does not
        // jump.
        Assert.InRange(frame.Node.Size.Y, 140, 160);

        game.Run(0.5f);
        // The picture is 2.8 times as wide as it is tall. To cover a height of 200 it becomes 560
        // wide and spills over the frame's sides.
        Assert.True(Vector2.Distance(new Vector2(560, 200), picture.Node.Size) < 0.1f);
    }

    [Fact]
    public void AStripeDroppedBesideTheCardsFliesBackToTheStock()
    {
        using var game = new TestGame();
        game.BeginCampaign(day: 9);
        StaffSamples.RollCall(game);
        var badge = game.Find<BadgeObject>().Node;
        var (face, home) = (badge.Children[0], badge.ScreenPosition);
        // With binds tighter than the division, so this is half the width and a height of 10.
        game.Drag(home, Screen.Size with { Y = 20 } / 2);
        game.Step(2);
        Assert.True(Vector2.Distance(home, face.ScreenPosition) > 100);

        // The sound marks the landing; one more step puts the face exactly home.
        game.RunUntil(() => badge.Get<AudioSource>()!.IsPlaying, withinSeconds: 1);
        game.Step();
        Assert.True(Vector2.Distance(home, face.ScreenPosition) < 0.1f);
    }
}
