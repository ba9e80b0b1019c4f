using BlueLedger.Engine.Audio;
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>What one area demands of its content. Ids and paths written in the code need no mention.</summary>
public abstract class ContentCheck
{
    /// <summary>The sandbox draws a party's dated jobs week after week, so it needs a fair number of them.</summary>
    protected const int SandboxJobsAParty = 8;

    private Inspection inspection = null!;

    internal void RunIn(Inspection current)
    {
        inspection = current;
        inspection.Findings.Subject = GetType().Name;
        try
        {
            Run();
        }
        catch (Exception exception)
        {
            Problem("the check stopped: " + exception.Message);
        }
    }

    protected abstract void Run();

    /// <summary>The records of a table. While one is in hand, problems are reported under its file and id.</summary>
    protected IEnumerable<TData> Rows<TTable, TData>(BaseDatabase<TTable, TData> table)
        where TTable : BaseDatabase<TTable, TData>, new()
        where TData : BaseData, new()
    {
        var outer = inspection.Findings.Subject;
        try
        {
            foreach (var record in table.Items)
            {
                inspection.Findings.Subject = inspection.SubjectOf(record);
                yield return record;
            }
        }
        finally
        {
            inspection.Findings.Subject = outer;
        }
    }

    protected void Problem(string message) => inspection.Findings.Add(message);

    protected void Require(bool condition, string problem)
    {
        if (!condition)
        {
            Problem(problem);
        }
    }

    /// <summary>A text whose caller fills that many placeholders, and the given surname markers.</summary>
    protected void Text(string id, int values = 0, params string[] markers) =>
        inspection.Texts.Require(id, values, markers);

    /// <summary>As <see cref="Text"/>, for a text that may be absent. Tells whether it is there.</summary>
    protected bool OptionalText(string id, int values = 0, params string[] markers)
    {
        var exists = TextDatabase.HasText(id);
        if (exists)
        {
            Text(id, values, markers);
        }

        return exists;
    }

    /// <summary>Numbered tutorial pages and their titles: "HiringTutorial1", "HiringTutorial1Title".</summary>
    protected void TutorialPages(params (string Prefix, int Pages)[] tutorials)
    {
        foreach (var page in tutorials.SelectMany(
            tutorial => Enumerable.Range(1, tutorial.Pages).Select(number => tutorial.Prefix + number)))
        {
            Text(page);
            Text(page + "Title");
        }
    }

    /// <summary>A text for each value, under the type's name, an underscore and the value's name.</summary>
    protected void EnumTexts<T>(params T[] except)
        where T : struct, Enum
    {
        foreach (var value in Enum.GetValues<T>().Except(except))
        {
            Text($"{typeof(T).Name}_{value}");
        }
    }

    protected void Picture(string path) => Require(Pictures.Exists(path), "missing picture " + path);

    protected void Sound(string path) => Require(AudioClip.Find(path) is not null, "missing sound " + path);

    /// <summary>A reference to a record, which is given back when it exists.</summary>
    protected TData? Reference<TTable, TData>(BaseDatabase<TTable, TData> table, string? id)
        where TTable : BaseDatabase<TTable, TData>, new()
        where TData : BaseData, new()
    {
        Require(table.TryGetValue(id ?? "", out var record), $"no record '{id}' in {typeof(TTable).Name}");
        return record;
    }

    protected void WorkingDay(int day) => Require(CampaignCalendar.IsWorkingDay(day), $"day {day} has no map");

    /// <summary>A working day, and a clock time within its hours.</summary>
    protected void WorkingHour(int day, float time)
    {
        WorkingDay(day);
        var (start, end) = CampaignCalendar.HoursOf(day);
        Require(
            time >= start && time < end,
            $"hour {time:0.##} is outside day {day}, which runs from {start} to {end}");
    }
}
