using System.Collections.Concurrent;
using System.Reflection;

namespace BlueLedger.Engine.Scenes;

/// <summary>The phases of a step in which a component can be called.</summary>
[Flags]
internal enum Phases
{
    None = 0,
    Update = 1,
    Animation = 2,
    LateUpdate = 4,
}

/// <summary>Calls the components and routines of a run, phase by phase, in the order of their enabling.</summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, Phases> PhasesByType = new();

    private static readonly (Phases Phase, string Hook)[] Hooks =
        [(Phases.Update, "Update"), (Phases.Animation, nameof(Component.Animate)), (Phases.LateUpdate, "LateUpdate")];

    private readonly Dictionary<Phases, List<Component>> lists =
        Hooks.ToDictionary(hook => hook.Phase, _ => new List<Component>());
    private readonly Queue<Component> starting = [];
    private readonly List<Routine> routines = [];
    private readonly Queue<Node> doomed = [];

    public static Scheduler Current => Runtime.Shared<Scheduler>();

    /// <summary>The root of a scene that is about to be replaced. Nothing in it is called any more.</summary>
    public Node? Leaving { get; set; }

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Enqueue(component);
            return;
        }

        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.Listed;
        component.Listed |= missing;
        foreach (var (phase, _) in Hooks)
        {
            if ((missing & phase) != 0)
            {
                lists[phase].Add(component);
            }
        }
    }

    public void Enlist(Routine routine) => routines.Add(routine);

    public void Doom(Node node) => doomed.Enqueue(node);

    public void Run(Phases phase)
    {
        while (starting.TryDequeue(out var component))
        {
            if (!IsLeaving(component))
            {
                component.Start();
            }
        }

        var list = lists[phase];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~phase;
                continue;
            }

            // A store into a list of a type that others derive from is checked, so only a move is written.
            if (kept != i)
            {
                list[kept] = component;
            }

            kept++;
            try
            {
                if (!IsLeaving(component))
                {
                    component.Tick(phase);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    public void RunRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (!IsLeaving(routines[i].Owner))
            {
                routines[i].Resume();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void FinishDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            node.Subtree().SelectMany(each => each.Components).ToList().ForEach(component => component.Finish());
        }
    }

    // Most components leave most hooks alone; only those that override one are called in its phase.
    private static Phases OverriddenPhases(Type type) =>
        Hooks.Where(hook => type.GetMethod(hook.Hook, BindingFlags.Instance | BindingFlags.NonPublic, [])
                ?.DeclaringType != typeof(Component))
            .Aggregate(Phases.None, (all, hook) => all | hook.Phase);

    private bool IsLeaving(Component component) => Leaving is not null && component.Node.IsWithin(Leaving);
}
