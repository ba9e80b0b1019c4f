namespace BlueLedger.Tools.Checking;

/// <summary>The problems found so far. Whatever the game logs as wrong in the meantime is one of them.</summary>
public sealed class Findings
{
    private readonly List<(string Subject, string Message)> problems = [];

    public Findings() => Log.Written += Note;

    /// <summary>What is being looked at: a file, and the id or line in it.</summary>
    public string Subject { get; set; } = "";

    public void Add(string message) => problems.Add((Subject, message));

    /// <summary>A line for each problem. One that was also found without its subject is given once.</summary>
    public List<string> ToLines()
    {
        var placed = problems.Where(problem => problem.Subject != "").Select(problem => problem.Message).ToHashSet();
        return
        [
            .. problems
                .Where(problem => problem.Subject != "" || !placed.Contains(problem.Message))
                .Select(problem => problem.Subject == "" ? problem.Message : $"{problem.Subject}: {problem.Message}")
                .Distinct(),
        ];
    }

    private void Note(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            // A stack trace is of no use to whoever writes content.
            var lines = entry.Message.Split('\n').TakeWhile(line => !line.StartsWith("   at "));
            Add(string.Join(' ', lines));
        }
    }
}
