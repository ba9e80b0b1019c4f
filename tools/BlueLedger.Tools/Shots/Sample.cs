using System.Reflection;
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Shots;

/// <summary>One picture to be taken.</summary>
internal sealed record Sample(MethodInfo Method, string Name, Action<TestGame> Pose)
{
    /// <summary>Every sample whose name or class matches a regular expression; all of them for none.</summary>
    public static List<Sample> Matching(string? pattern) =>
    [
        .. typeof(Sample).Assembly.GetTypes().SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(SampleAttribute)))
            .SelectMany(AllOf)
            .Where(sample => Regex.IsMatch(
                $"{sample.Method.DeclaringType!.Name}.{sample.Name}", pattern ?? "", RegexOptions.IgnoreCase)),
    ];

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

    /// <summary>Starts the sample's day and scene, and brings its screen into view.</summary>
    public void Bring(TestGame game)
    {
        var setting = Method.GetCustomAttribute<SampleAttribute>()!;
        if (setting.Day > 0)
        {
            game.BeginCampaign(setting.Day);
        }

        if (setting.Scene is not null)
        {
            game.Enter(setting.Scene);
        }

        Pose(game);
    }
}
