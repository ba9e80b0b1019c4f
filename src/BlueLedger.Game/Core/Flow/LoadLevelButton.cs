namespace BlueLedger.Game.Core.Flow;

/// <summary>A button that fades to another scene, once and without a checkpoint.</summary>
public class LoadLevelButton : NoFocusButton
{
    private bool clicked;

    public string LevelName { get; set; } = "";

    /// <summary>Goes to another scene than the usual one.</summary>
    protected void OnClick(string overrideLevelName)
    {
        LevelName = overrideLevelName;
        Load();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnClick() => Load();

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>Runs in the dark, just before the scene is let in.</summary>
    protected virtual void JustBeforeLoadLevel()
    {
    }

    private void Load()
    {
        if (!clicked)
        {
            clicked = true;
            GameLevelManager.LoadLevel(LevelName, checkpoint: false, JustBeforeLoadLevel);
        }
    }

    private void OnSceneLoaded(string name) => clicked = false;
}
