using System.Reflection;
using BlueLedger.Engine.Ui;

namespace BlueLedger.Engine.Scenes;

/// <summary>The tree of all nodes: the current scene and what outlives it. Scenes are changed here, by name.</summary>
public static class Stage
{
    /// <summary>Raised with a scene's name when all of it has been created, before any of it starts.</summary>
    public static event Action<string> SceneLoaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>The screen-sized node above everything.</summary>
    public static Node Root => State.Root;

    /// <summary>What is added here lives until the scene changes.</summary>
    public static Node Scene => State.Scene;

    /// <summary>What is added here lives for the whole run.</summary>
    public static Node Persistent => State.Persistent;

    public static string SceneName => State.SceneName;

    /// <summary>The scene that has been asked for and has not yet arrived.</summary>
    public static SceneLoad? Pending => State.Pending;

    private static Data State => Runtime.Shared<Data>();

    public static void Register(string name, Func<IElement> template) => State.Templates[name] = template;

    /// <summary>Registers every view of an assembly that carries a <see cref="SceneAttribute"/>.</summary>
    public static void RegisterScenes(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(View))))
        {
            if (type.GetCustomAttribute<SceneAttribute>() is { } scene)
            {
                Register(scene.Name, () => View.Make((View)Activator.CreateInstance(type)!));
            }
        }
    }

    public static bool HasScene(string name) => State.Templates.ContainsKey(name);

    /// <summary>Asks for a scene that waits to be let in. While another is pending, the request is ignored.</summary>
    public static SceneLoad? Hold(string name)
    {
        if (!HasScene(name))
        {
            throw new ArgumentException("Unknown scene: " + name, nameof(name));
        }

        return Pending is null ? State.Pending = new SceneLoad(name) : null;
    }

    /// <summary>Changes the scene at the end of this step, unless another is pending.</summary>
    public static void Load(string name) => Hold(name)?.LetIn();

    internal static void ChangeSceneIfDue()
    {
        var state = State;
        if (state.Pending is not { IsLetIn: true, Name: var name })
        {
            return;
        }

        state.Scene.Destroy();
        Scheduler.Current.FinishDoomed();
        Scheduler.Current.Leaving = null;
        (state.Pending, state.SceneName) = (null, name);
        state.Scene = state.Root.Add(new Node(name));
        try
        {
            state.Scene.Add(state.Templates[name]());
            state.Loaded?.Invoke(name);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private sealed class Data
    {
        public readonly Dictionary<string, Func<IElement>> Templates = new(StringComparer.Ordinal);
        public readonly Node Root = Node.NewStage();
        public readonly Node Persistent;
        public Node Scene;
        public string SceneName = "";
        public SceneLoad? Pending;
        public Action<string>? Loaded;

        public Data()
        {
            (Root.Width, Root.Height) = (Screen.Size.X, Screen.Size.Y);
            Persistent = Root.Add(new Node("Persistent"));
            Scene = Root.Add(new Node("Scene"));
        }
    }
}
