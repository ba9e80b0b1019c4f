using System.Runtime.CompilerServices;
using BlueLedger.Engine.Ui;

namespace BlueLedger.Engine.Scenes;

/// <summary>A rectangle in the scene's tree that carries components. Later children cover earlier ones.</summary>
public sealed partial class Node(string name = "Node") : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private List<Routine>? routines;
    private bool isStage;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>A live view: copy it before a loop that adds, moves or destroys children.</summary>
    public ReadOnlyList<Node> Children => new(children);

    public ReadOnlyList<Component> Components => new(components);

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // A node already where it is sent stays, so that moving it to the front each frame costs no layout.
            if (Parent is { children: var siblings } && SiblingIndex != Math.Clamp(value, 0, siblings.Count - 1))
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                InvalidateLayout();
            }
        }
    }

    /// <summary>Opacity, multiplied into everything below.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, every control below is disabled and looks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                NotifyInheritance();
            }
        }
    } = true;

    /// <summary>When false, the pointer passes through this node and everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When true, everything below keeps its look and still stops the pointer, but takes no input.</summary>
    public bool Frozen { get; set; }

    /// <summary>When true, children are drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set; }

    public bool IsInteractableInHierarchy => Interactable && Parent?.IsInteractableInHierarchy != false;

    public bool IsFrozenInHierarchy => Frozen || Parent?.IsFrozenInHierarchy == true;

    public float InheritedAlpha => Alpha * (Parent?.InheritedAlpha ?? 1);

    /// <summary>Carries a canvas, and so is drawn and hit in that canvas's turn rather than with its parent.</summary>
    internal bool IsCanvas { get; private set; }

    Node IElement.Node => this;

    /// <summary>Adds a last child, taking it from wherever it was.</summary>
    public T Add<T>(T child)
        where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>
    /// Makes this the last child of another node. By default it keeps its local values, not its place.
    /// </summary>
    public void SetParent(Node parent, bool keepScreenPlace = false)
    {
        if (IsDestroyed || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be placed under {parent}.");
        }

        var place = keepScreenPlace ? ScreenPosition : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        InvalidateLayout();
        if (keepScreenPlace)
        {
            ScreenPosition = place;
        }

        RefreshActivity();
        NotifyInheritance();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the node outlive its scene.</summary>
    public void MakePersistent() => SetParent(Stage.Persistent);

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        IsCanvas |= component is Canvas;
        InvalidateLayout();
        component.Create();
        component.Refresh();
        return component;
    }

    /// <summary>Takes the node out of the tree at once; its components hear of it at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
        }

        RefreshActivity();
        Detach();
        Scheduler.Current.Doom(this);
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    /// <summary>
    /// The first component of a type on this node. Asked for many times a step, so the search is made part of the
    /// caller, where the type is known and the test of each component is a comparison.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The nearest component of a type on this node or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or a descendant, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].FindBelow<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component of a type on this node and its descendants, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>True for the given node itself and for its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is { isStage: false } ? $"{Parent}/{Name}" : Name;

    internal static Node NewStage() => new("Stage") { isStage = true, IsActiveInHierarchy = true };

    /// <summary>This node and its descendants, children before their parents.</summary>
    internal List<Node> Subtree(List<Node>? into = null)
    {
        into ??= [];
        foreach (var child in children)
        {
            child.Subtree(into);
        }

        into.Add(this);
        return into;
    }

    internal void Keep(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static kept => !kept.IsRunning);
        routines.Add(routine);
    }

    internal void StopRoutines(Component? owner = null)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (owner is null || routines[i].Owner == owner)
            {
                routines[i].Stop();
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // All flags are settled before any hook runs, and each hook checks again: a hook may switch nodes itself.
    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && Parent?.IsActiveInHierarchy == true;
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        List<Component> affected = [];
        SetActivity(active, affected);
        affected.ForEach(active ? static each => each.Create() : static each => each.OnSwitchedOff());
        affected.ForEach(static component => component.Refresh());
    }

    private void SetActivity(bool active, List<Component> affected)
    {
        IsActiveInHierarchy = active;
        StopRoutines();
        foreach (var child in children)
        {
            if (child.Active)
            {
                child.SetActivity(active, affected);
            }
        }

        affected.AddRange(components);
    }

    private void NotifyInheritance()
    {
        if (!IsActiveInHierarchy)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnInheritanceChanged();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].NotifyInheritance();
        }
    }
}
