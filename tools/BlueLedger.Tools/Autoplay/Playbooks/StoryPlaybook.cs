namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Skips every story scene and film. A careful player saves Kendrick and sides with Vargas.</summary>
public sealed class StoryPlaybook : Playbook
{
    public StoryPlaybook() => Anywhere(GetThrough);

    private bool GetThrough()
    {
        if (StoryScenePlayer.CurrentScene is { IsShowingChoice: true } scene)
        {
            Player.TryClick(Player.Choose(Player.Usable<TextButton>(scene)));
        }
        else if (StoryScenePlayer.CurrentScene is { IsFinished: false, Sound.Volume: 1 }
            || VideoPlayerController.IsPlaying)
        {
            Game.HoldSkip();
        }

        return StoryScenePlayer.IsPlaying;
    }
}
