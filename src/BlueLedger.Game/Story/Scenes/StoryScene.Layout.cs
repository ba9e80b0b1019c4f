/*
 * Builds the scene's page from its template: panels first, then the bubbles over them, with all of
 * them switched off until their rows come.
 */
namespace BlueLedger.Game.Story.Scenes;

public sealed partial class StoryScene
{
    protected override Node Build()
    {
        var effects = new StoryEffectAnimator();
        Frames = [.. template.Panels.Select(plan => Make(new StoryFrame(plan, SceneId, effects)))];
        // Frames must be filled before this, because BubblesOver ties each bubble to the frame at
        // its panel's place.
        TextFields = [.. template.Panels.SelectMany(BubblesOver)];
        Sound = new AudioSource { Clip = AudioClip.Find(template.Path), Output = Mixers.Current.Cutscene };

        var page = Stack([.. Frames, .. TextFields]).Sized(ComicPage.Size.X, ComicPage.Size.Y).At(Anchor.Center);
        foreach (var element in page.Children)
        {
            element.Active = false;
        }

        return Stack(page).With(Sound, effects);
    }

    private IEnumerable<StoryTextField> BubblesOver(PanelPlan panel, int place) =>
        panel.Bubbles.Select(plan => plan.Make(panel.Area, Frames[place]));
}
