namespace BlueLedger.Game.Story.Scenes;

/// <summary>The panels of one story scene, in the order in which they come.</summary>
public sealed class StoryTemplateData : BaseData
{
    public PanelPlan[] Panels = [];

    /// <summary>The scene's sound, and the folder of its pictures.</summary>
    public string Path => GameAssetBundleManager.GetStorySceneAssetBundlePath(Id);

    /// <summary>Draws ahead in the background, so that no panel stalls the frame in which it comes.</summary>
    public void PreparePictures()
    {
        if (Display.FramesShown > 0 && !GameAssetBundleManager.DoingAsyncLoad)
        {
            GameAssetBundleManager.LoadStorySceneAsync(Id);
        }
    }

    protected override void LoadFromJson(JsonData row) =>
        Panels = [.. row["panels"].Items.Select((panel, index) => new PanelPlan($"{Path}/{index + 1}", panel))];
}
