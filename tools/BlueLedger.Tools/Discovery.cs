namespace BlueLedger.Tools;

/// <summary>Finds the tools' commands, checks and samples, so that nobody keeps a list of them.</summary>
public static class Discovery
{
    /// <summary>One new instance of every concrete <typeparamref name="T"/> in the tools, in name order.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
