namespace BlueLedger.Engine.Scenes;

/// <summary>A component that is its own template: it builds the tree of nodes on whose root it sits.</summary>
public abstract class View : Component
{
    /// <summary>Builds a view. Its hooks begin when it is added to an active node of a scene.</summary>
    public static T Make<T>()
        where T : View, new() => Make(new T());

    /// <summary>Builds a view that has been given its settings.</summary>
    public static T Make<T>(T view)
        where T : View
    {
        var root = view.BuildRoot();
        root.Name = view.GetType().Name;
        return root.Attach(view);
    }

    protected abstract Node Build();

    /// <summary>Lets a family of views put what they all share round what each one builds.</summary>
    protected virtual Node BuildRoot() => Build();
}
