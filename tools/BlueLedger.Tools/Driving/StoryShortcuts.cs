namespace BlueLedger.Tools.Driving;

/// <summary>Getting through a story scene as an impatient player does.</summary>
public static class StoryShortcuts
{
    private const float LongEnoughToSkip = SkipButton.HoldDuration + 0.1f;

    extension(TestGame game)
    {
        public StoryScene AwaitStory()
        {
            game.RunUntil(() => StoryScenePlayer.CurrentScene is not null && !ScreenFade.IsFading);
            return StoryScenePlayer.CurrentScene!;
        }

        /// <summary>Holds the skip input of the game's device until its ring is full.</summary>
        public void HoldSkip()
        {
            if (game.Device == DeviceKind.Gamepad)
            {
                game.Press(GamepadButton.South, LongEnoughToSkip);
                return;
            }

            if (game.Device == DeviceKind.Keyboard)
            {
                game.Press(Key.Enter, LongEnoughToSkip);
                return;
            }

            game.PointerDown(Screen.Size / 2);
            game.Run(LongEnoughToSkip);
            game.PointerUp(Screen.Size / 2);
        }

        /// <summary>Skips the scene that is playing or about to, answers if it asks, and tells its id.</summary>
        public string SkipStory(int answer = 1)
        {
            var scene = game.AwaitStory();
            game.HoldSkip();
            if (scene.IsShowingChoice)
            {
                game.Run(0.5f);
                game.Click(game.Find<StoryChoice>().Answers[answer - 1]);
            }

            game.RunUntil(() => scene.IsDestroyed);
            return scene.SceneId;
        }
    }
}
