namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Skips every story scene and film. A careful player saves Kendrick and sides with Vargas; in December he takes the
/// side that his coin gives, so that both endings are played.
/// </summary>
public sealed class StoryPlaybook : Playbook
{
    public StoryPlaybook() => Anywhere(GetThrough);

    private bool GetThrough()
    {
        if (StoryScenePlayer.CurrentScene is { IsShowingChoice: true, SceneId: "S42" } sides)
        {
            var answers = Player.Usable<TextButton>(sides);
            Player.TryClick(answers.Count == 2 ? answers[Player.TossesHeads() ? 0 : 1] : null);
        }
        else if (StoryScenePlayer.CurrentScene is { IsShowingChoice: true } scene)
        {
            Answer(scene);
        }
        else if (StoryScenePlayer.CurrentScene is { IsFinished: false, Sound.Volume: 1 }
            || VideoPlayerController.IsPlaying)
        {
            Game.HoldSkip();
        }

        return StoryScenePlayer.IsPlaying;
    }

    /// <summary>The monkey answers a scene's question at random one time in two, which takes the story the other way.</summary>
    private void Answer(StoryScene scene)
    {
        var answers = Player.Usable<TextButton>(scene);
        var answer = Player.StraysThisTime && answers.Count > 0 ? answers[Player.Luck.Range(0, answers.Count)] : Player.Choose(answers);
        if (answer is not null && Player.TryClick(answer))
        {
            Player.Coverage.Note($"{scene.SceneId} answered {answers.IndexOf(answer) + 1}");
        }
    }
}
