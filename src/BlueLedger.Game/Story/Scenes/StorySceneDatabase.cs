namespace BlueLedger.Game.Story.Scenes;

/// <summary>The cues of all story scenes and of the films' subtitles, each scene's in playing order.</summary>
public sealed class StorySceneDatabase : BaseDatabase<StorySceneDatabase, StorySceneData>
{
    public List<StorySceneData> GetSceneData(string sceneId) => [.. Items.Where(row => row.SceneId == sceneId)];

    public List<string> GetAllStorySceneIds() => [.. Items.Select(row => row.SceneId).Distinct()];
}
