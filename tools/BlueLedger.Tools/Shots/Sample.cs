using System.Reflection;

namespace BlueLedger.Tools.Shots;

/// <summary>One picture to be taken.</summary>
internal sealed record Sample(MethodInfo Method, string Name, Action<TestGame> Pose)
{
    public static IEnumerable<Sample> AllOf(MethodInfo method)
    {
        if (method.GetParameters().Length > 0)
        {
            return [new(method, method.Name, method.CreateDelegate<Action<TestGame>>())];
        }

        // A series is usually read from the content, which takes a run.
        using var runtime = new Runtime();
        var series = method.CreateDelegate<Func<IEnumerable<(string Name, Action<TestGame> Pose)>>>()();
        return [.. series.Select(item => new Sample(method, $"{method.Name}.{item.Name}", item.Pose))];
    }
}
