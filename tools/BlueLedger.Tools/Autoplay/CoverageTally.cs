using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// Tells what a run reached: the scenes, the windows and the story scenes that it saw, against all that the game has,
/// and the branches that the playbooks took, such as a mission refused or an assault lost.
/// </summary>
public sealed class CoverageTally
{
    /// <summary>The basement is a screen within the interrogation's window, not a window of its own.</summary>
    private const string TortureRoom = "GangTortureScreen";

    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> windows = [];
    private readonly HashSet<string> stories = [];
    private readonly SortedSet<string> branches = [];
    private readonly List<BaseWindow> lastOpen = [];
    private string lastScene = "";
    private StoryScene? lastStory;

    /// <summary>Read while the game runs, as the tables go with it.</summary>
    private List<string> allStories = [];

    /// <summary>Every window of the game that can be shown.</summary>
    private static IEnumerable<string> AllWindows => typeof(BaseWindow).Assembly.GetTypes()
        .Where(static type => type.IsAssignableTo(typeof(BaseWindow)) && type is { IsAbstract: false, IsGenericType: false })
        .Select(static type => type.Name)
        .Append(TortureRoom);

    private static IEnumerable<string> AllScenes => typeof(BaseWindow).Assembly.GetTypes()
        .Select(static type => type.GetCustomAttributes(typeof(SceneAttribute), inherit: false).OfType<SceneAttribute>().FirstOrDefault()?.Name)
        .OfType<string>();

    /// <summary>To be called often while the game runs; it looks again only at what has changed.</summary>
    public void Watch()
    {
        if (!ReferenceEquals(Stage.SceneName, lastScene))
        {
            lastScene = Stage.SceneName;
            scenes.Add(lastScene);
        }

        var open = WindowManager.OpenWindows;
        if (!open.SequenceEqual(lastOpen))
        {
            lastOpen.Clear();
            lastOpen.AddRange(open);
            lastOpen.ForEach(window => windows.Add(window.GetType().Name));
        }

        // The message over a fade is the top window without being one of the open ones.
        if (ScreenFade.FullscreenMessageVisible && WindowManager.TopMostWindow is { } message)
        {
            windows.Add(message.GetType().Name);
        }

        if (GangInterrogationScreen.Existing is { TortureScreen.IsShowing: true })
        {
            windows.Add(TortureRoom);
        }

        if (StoryScenePlayer.CurrentScene is { } story && story != lastStory)
        {
            if (allStories.Count == 0)
            {
                allStories = [.. StoryTemplateDatabase.Instance.Items.Select(static template => template.Id)];
            }

            lastStory = story;
            stories.Add(story.SceneId);
        }
    }

    /// <summary>A branch of the play that the screens alone do not tell, such as which answer was given.</summary>
    public void Note(string branch) => branches.Add(branch);

    public override string ToString() =>
        $"reached {Share("scenes", scenes, AllScenes)}\n"
        + $"reached {Share("windows", windows, AllWindows)}\n"
        + $"reached {Share("story scenes", stories, allStories)}\n"
        + (branches.Count == 0 ? "no branch noted" : "branches: " + string.Join(", ", branches));

    private static string Share(string what, HashSet<string> seen, IEnumerable<string> all)
    {
        var whole = all.ToHashSet();
        var missed = whole.Except(seen).Order(StringComparer.Ordinal).ToList();
        return $"{whole.Count(seen.Contains)} of {whole.Count} {what}"
            + (missed.Count == 0 ? "" : "; not " + string.Join(", ", missed));
    }
}
