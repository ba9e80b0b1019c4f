namespace BlueLedger.Game.Story.Menus;

/// <summary>An entry of a list that changes the scene.</summary>
public sealed class LoadLevelListButton(string textId) : ListUIItem
{
    public required string LevelName { get; init; }

    protected override Node Build() => Secondary(textId).Node;

    protected override void OnClick() => GameLevelManager.LoadLevel(LevelName);
}
