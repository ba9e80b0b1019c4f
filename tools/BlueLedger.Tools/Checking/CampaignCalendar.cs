namespace BlueLedger.Tools.Checking;

/// <summary>When the campaign is on the map, so that something dated then can happen.</summary>
public static class CampaignCalendar
{
    public static IEnumerable<int> WorkingDays => Enumerable.Range(1, Tuning.NumDays).Where(IsWorkingDay);

    /// <summary>The days on which the District Attorney hears a court order, which he has to himself.</summary>
    public static HashSet<int> HearingDays =>
        SpecialEventDatabase.Instance.Items.Select(static order => order.HearingDay).ToHashSet();

    /// <summary>The days of the court's orders and of their hearings.</summary>
    public static HashSet<int> CourtDays =>
        [.. SpecialEventDatabase.Instance.Items.SelectMany(static order => (int[])[order.Day, order.HearingDay])];

    /// <summary>The days of the dated press conferences, whose mornings the press has to itself.</summary>
    public static HashSet<int> ConferenceDays =>
        PressConferenceDatabase.Instance.Items.Where(static question => question.Day > 0)
            .Select(static question => question.Day).ToHashSet();

    /// <summary>Not the first day or the last two, the test, the shopping day, the coma or the blackout.</summary>
    public static bool IsWorkingDay(int day) =>
        day >= Tuning.GameIntroductionDay
        && day < Tuning.NumDays - 1
        && day != Tuning.PsychoTestDay
        && day != Tuning.ShoppingDay
        && !IsAway(day, Tuning.ComaStartDay, Tuning.ComaEndDay)
        && !IsAway(day, Tuning.SecondBlackoutStartDay, Tuning.SecondBlackoutEndDay);

    /// <summary>
    /// A morning that is lived and shows the papers: not one slept through in the coma or the blackout, not one that
    /// a scene or the shops take, and not the day before the last, whose headlines the assault decides.
    /// </summary>
    public static bool HasNewspapers(int day) =>
        day >= 1
        && day <= Tuning.NumDays
        && day != Tuning.NumDays - 1
        && !IsAsleep(day, Tuning.ComaStartDay, Tuning.ComaEndDay)
        && !IsAsleep(day, Tuning.SecondBlackoutStartDay, Tuning.SecondBlackoutEndDay)
        && DayStartScreen.HasNewspapers(day);

    /// <summary>The clock hours at which a day on the map starts and ends; past midnight they go above 24.</summary>
    public static (int Start, int End) HoursOf(int day)
    {
        var (start, length, _) = Tuning.PhaseOf(day);
        var hasConference = PressConferenceDatabase.Instance.Items.Any(question => question.Day == day);
        return (hasConference ? start + PressConference.ShortHours : start, start + length);
    }

    /// <summary>The mornings between the evening he drops and the one he wakes on never come.</summary>
    private static bool IsAsleep(int day, int first, int last) => day > first && day < last;

    /// <summary>Jack drops on the evening of the first day, and rests for a day after the last.</summary>
    private static bool IsAway(int day, int first, int last) => day > first && day <= last + 1;
}
