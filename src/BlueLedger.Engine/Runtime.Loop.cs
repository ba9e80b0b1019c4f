using System.Runtime.CompilerServices;
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Events;

namespace BlueLedger.Engine;

public sealed partial class Runtime
{
    /// <summary>Makes a component the run's one live <typeparamref name="T"/>.</summary>
    public static void Publish<T>(T component)
        where T : Component => Shared<Published<T>>().Component.SetTarget(component);

    /// <summary>
    /// The published <typeparamref name="T"/>; none once it has been destroyed. Asked for many times a step, so the
    /// lookup is made part of the caller, where the type is known.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Live<T>()
        where T : Component =>
        Shared<Published<T>>().Component.TryGetTarget(out var live) && !live.IsDestroyed ? live : null;

    /// <summary>The live <typeparamref name="T"/>, made on a persistent node of its own when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Persistent<T>()
        where T : Component, new() => Live<T>() ?? Summon<T>(Stage.Persistent);

    /// <summary>The live <typeparamref name="T"/>, made on a node of its own in the scene when there is none.</summary>
    public static T InScene<T>()
        where T : Component, new() => Live<T>() ?? Summon<T>(Stage.Scene);

    /// <summary>Advances the game by one fixed step.</summary>
    public void Step()
    {
        current = this;
        var scheduler = Scheduler.Current;
        Stage.ChangeSceneIfDue();
        Time.Advance();
        InputFeed.BeginStep();
        EventSystem.Process();
        scheduler.Run(Phases.Update);
        scheduler.RunRoutines();
        scheduler.Run(Phases.Animation);
        scheduler.Run(Phases.LateUpdate);
        scheduler.FinishDoomed();
        Stage.ChangeSceneIfDue();
    }

    private static T Summon<T>(Node parent)
        where T : Component, new()
    {
        var component = new T();
        Publish(component);
        return parent.Add(
            component is View view ? (T)(Component)View.Make(view) : new Node(typeof(T).Name).Attach(component));
    }

    /// <summary>
    /// Held weakly: a component keeps its node, and the node the rest of its scene, long after the scene has gone.
    /// </summary>
    private sealed class Published<T>
        where T : Component
    {
        public readonly WeakReference<T> Component = new(null!);
    }
}
