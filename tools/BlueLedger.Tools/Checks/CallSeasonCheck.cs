using System.Text.RegularExpressions;
using BlueLedger.Game.Sandbox.Generators;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// A call rings on a date. Words that only fit some weeks of the year, or one day of the week, must fit the day the
/// call rings on: no recess in July, no snow in August, no "Sunday morning" on a Tuesday, no rain on a dry day.
/// Free play draws every call but the story's own on any day of its own, so only those may name a month, and only
/// one that has come by the day they ring. The town's recurring locals come back a few times a season, and never twice
/// in one week of the campaign.
/// </summary>
public sealed partial class CallSeasonCheck : ContentCheck
{
    private static readonly string[] Weekdays =
        ["Sunday", "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday"];

    private static readonly string[] Months =
    [
        "January", "February", "March", "April", "May", "June", "July", "August", "September", "October",
        "November", "December",
    ];

    private const int DaysInAWeek = 7;

    /// <summary>The recurring locals, as a call names them in person; their shops go by the shop's name.</summary>
    private static readonly (string Name, Regex InPerson)[] RecurringLocals =
    [
        .. new[]
        {
            "Mr. Kosta", "Mrs. Novak", "Mr. Weiss", "Armand", "Nino", "Mr. Ortega", "Mrs. Kim", "Mr. Schramm", "Sal",
            "Dot", "Ned", "Mr. Abel", "Father Doyle", "Lorna",
        }.Select(name => (name, new Regex($@"\b{Regex.Escape(name)}\b(?!'s)"))),
    ];

    /// <summary>Words, and the dates that they fit.</summary>
    private static readonly (Regex Words, string Season, Func<DateTime, bool> Fits)[] Seasons =
    [
        (SchoolWords(), "a school day", IsSchoolDay),
        (SnowWords(), "snow", date => date.Month is 12 or <= 3 || (date.Month == 11 && date.Day >= 15)),
        (ChristmasWords(), "Christmas", date => date.Month == 12 || date >= Thanksgiving(date.Year)),
        (HalloweenWords(), "Halloween", date => date.Month == 10 || (date.Month == 11 && date.Day == 1)),
        (ThanksgivingWords(), "Thanksgiving", date => date.Month == 11),
        (WinterWear(), "winter clothes", date => date.Month is >= 10 or <= 4),
        (HeatWords(), "summer heat", date => date.Month is >= 6 and <= 9),
    ];

    protected override void Run()
    {
        var visits = CrimeDatabase.Instance.Items
            .SelectMany(crime => LocalsIn(Story(crime)).Select(local => (Local: local, Call: crime)))
            .ToLookup(visit => visit.Local, visit => visit.Call);
        foreach (var crime in Rows(CrimeDatabase.Instance))
        {
            var date = Tuning.DateOf(crime.Day);
            var texts = Story(crime);
            foreach (var local in LocalsIn(texts))
            {
                var before = visits[local].Where(other => other != crime && other.Day <= crime.Day &&
                    crime.Day - other.Day < DaysInAWeek && (other.Day < crime.Day ||
                        string.CompareOrdinal(other.Id, crime.Id) < 0)).ToList();
                Require(
                    before.Count == 0,
                    $"{local} comes back on day {crime.Day}, within a week of {string.Join(", ", before.Select(
                        other => other.Id))}");
            }

            foreach (var (words, season, fits) in Seasons)
            {
                if (words.Match(texts) is { Success: true } match && !fits(date))
                {
                    Problem($"'{match.Value}' needs {season}, but day {crime.Day} is {date:dddd d MMMM}");
                }
            }

            if (RainWords().Match(texts) is { Success: true } wet)
            {
                Require(
                    WeatherDatabase.Instance[crime.Day].Type != WeatherTypes.None,
                    $"'{wet.Value}' falls on day {crime.Day}, which is dry");
            }

            foreach (Match match in MonthWords().Matches(texts))
            {
                var month = Array.IndexOf(Months, match.Groups["month"].Value) + 1;
                if (!SandboxCiPGenerator.IsStoryCrime(crime.Id))
                {
                    Problem($"'{match.Value}' names a month, but free play may ring the call on any day");
                }
                else
                {
                    Require(month <= date.Month, $"'{match.Value}' is still to come on day {crime.Day}, {date:d MMMM}");
                }
            }

            foreach (Match match in NamedDay().Matches(texts))
            {
                var weekday = Array.IndexOf(Weekdays, match.Groups["day"].Value);
                Require(
                    weekday == (int)date.DayOfWeek,
                    $"'{match.Value}' is said on day {crime.Day}, a {date:dddd}");
            }
        }
    }

    /// <summary>Everything the call tells: its story, its report and its text quest.</summary>
    private static string Story(CrimeData crime) =>
        string.Join(
            " ",
            new[] { crime.Id + "_DESC", crime.Id + "_REPORT" }
                .Concat(QuestTexts(crime.Id))
                .Select(TextDatabase.FindText)
                .OfType<string>());

    private static IEnumerable<string> LocalsIn(string story) =>
        RecurringLocals.Where(local => local.InPerson.IsMatch(story)).Select(local => local.Name);

    private static IEnumerable<string> QuestTexts(string callId) =>
        TextQuestDatabase.Instance.Items.Where(quest => quest.CallId == callId)
            .SelectMany(quest => new[] { "_DESC", "_RIGHT", "_NEUTRAL", "_WRONG" }.Select(suffix => quest.Id + suffix));

    /// <summary>A weekday of the school year: after Labor Day and before the middle of June.</summary>
    private static bool IsSchoolDay(DateTime date)
    {
        var laborDay = Enumerable.Range(1, 7).Select(day => new DateTime(date.Year, 9, day))
            .First(day => day.DayOfWeek == DayOfWeek.Monday);
        var inTerm = date > laborDay || date < new DateTime(date.Year, 6, 15);
        var onHoliday = (date.Month == 12 && date.Day >= 23) || date.Date == Thanksgiving(date.Year) ||
            date.Date == Thanksgiving(date.Year).AddDays(1);
        return inTerm && !onHoliday && date.DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday);
    }

    private static DateTime Thanksgiving(int year) =>
        Enumerable.Range(22, 7).Select(day => new DateTime(year, 11, day))
            .First(day => day.DayOfWeek == DayOfWeek.Thursday);

    [GeneratedRegex(
        @"\b(recess|homeroom|study hall|school ?bus|schoolyard|(first|second|third|fourth|fifth|sixth)[- ]grader|" +
        @"(first|second|third|fourth|fifth|sixth) period|class(room)? is in session|truant|at school today)\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex SchoolWords();

    [GeneratedRegex(@"\b(snow(?!-cone)\w*|sleds?|sledding|icicles?|slush|toboggan\w*|ice skat\w*)\b", RegexOptions.IgnoreCase)]
    private static partial Regex SnowWords();

    [GeneratedRegex(@"\b((?<!(last|since|next) )Christmas|Santa|carol(er|ers|ing)|tinsel|mistletoe|stocking stuffers?)\b")]
    private static partial Regex ChristmasWords();

    [GeneratedRegex(@"\b(Halloween|trick-or-treat\w*|jack-o'-lanterns?)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HalloweenWords();

    [GeneratedRegex(@"\bThanksgiving\b")]
    private static partial Regex ThanksgivingWords();

    [GeneratedRegex(@"\b(overcoats?|parkas?|mittens|earmuffs|galoshes|winter coats?|storm windows)\b",
        RegexOptions.IgnoreCase)]
    private static partial Regex WinterWear();

    [GeneratedRegex(@"\b(heat wave|sweltering|heatstroke|sprinklers? (is|are) on)\b", RegexOptions.IgnoreCase)]
    private static partial Regex HeatWords();

    [GeneratedRegex(@"\b(in the rain|raining|downpour|thunderstorm|the storm)\b", RegexOptions.IgnoreCase)]
    private static partial Regex RainWords();

    // "May" is a month only where a month is expected; elsewhere it is the verb.
    [GeneratedRegex(@"\b(?<month>January|February|March|April|June|July|August|September|October|November|December)\b|" +
        @"\b(?i:in|since|until|till|of|from|by|last|next|every|early|late|mid-) ?(?<month>May)\b")]
    private static partial Regex MonthWords();

    [GeneratedRegex(@"\b(?<day>Sunday|Monday|Tuesday|Wednesday|Thursday|Friday|Saturday) " +
        "(morning|afternoon|evening|night|Mass|service|school|dinner)|today is (?<day>[A-Z][a-z]+day)")]
    private static partial Regex NamedDay();
}
