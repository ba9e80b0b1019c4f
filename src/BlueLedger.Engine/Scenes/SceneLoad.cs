namespace BlueLedger.Engine.Scenes;

/// <summary>A scene that has been asked for and waits to be let in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsLetIn { get; private set; }

    /// <summary>From now on the old scene gets no update; the new one replaces it at the end of the step.</summary>
    public void LetIn()
    {
        if (!IsLetIn)
        {
            IsLetIn = true;
            Scheduler.Current.Leaving = Stage.Scene;
        }
    }
}
