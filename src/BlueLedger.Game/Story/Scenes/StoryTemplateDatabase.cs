namespace BlueLedger.Game.Story.Scenes;

/// <summary>The pages of every story scene, by the scene's id.</summary>
public sealed class StoryTemplateDatabase : BaseDatabase<StoryTemplateDatabase, StoryTemplateData>;
