/*
 * Checks the crimes one by one for texts, schedule and odds, then as a whole calendar, and after
 * that the text quests, loot and orders to lend officers. The checks for one row come first
 * because they need only that row, while CheckCalendar groups all the crimes by day and week.
 * Rules that fail are reported through Require and do not stop the run, so one pass can list many
 * faults.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>Crimes, with their text quests and loot, and the orders to lend officers.</summary>
public sealed class CallsCheck : ContentCheck
{
    private const int OfficerSlots = 10;
    private const int ReinforcementSlots = 5;
    private const int QuietHoursAtTheEnd = 2;
    private const int DaysInAWeek = 7;

    /// <summary>Four typed lines of the call window.</summary>
    private const int LongestStory = 210;

    protected override void Run()
    {
        foreach (var crime in Rows(CrimeDatabase.Instance))
        {
            CheckTexts(crime);
            CheckSchedule(crime);
            CheckOdds(crime);
        }

        CheckCalendar(CrimeDatabase.Instance.Items);
        CheckTextQuests();
        CheckLoot();
        CheckOrders();
    }

    private void CheckTexts(CrimeData crime)
    {
        Text(crime.CrimeType);
        Text(crime.Id + "_DESC");
        // A text that is not found counts as empty here, so it passes the length rule and is left
        // to the Text call above.
        Require(
            (TextDatabase.FindText(crime.Id + "_DESC") ?? "").Length <= LongestStory,
            $"tells more than the call window holds ({LongestStory} characters)");
        // The equality works both ways: a false alarm without a report fails, and so does a real
        // crime with one.
        Require(OptionalText(crime.Id + "_REPORT") == crime.IsFalseAlarm, "false alarms, and only they, have a report");
        if (!crime.IsFalseAlarm)
        {
            Picture(CrimeReportWindow.GetArrestPath(crime));
        }
    }

    private void CheckSchedule(CrimeData crime)
    {
        Reference(LocationDatabase.Instance, crime.LocationId);
        WorkingHour(crime.Day, crime.Time);
        // Measured from the end of that day's own shift: if it ends at 18, a call at 16 passes and
        // one at 17 fails.
        Require(crime.Time <= CampaignCalendar.HoursOf(crime.Day).End - QuietHoursAtTheEnd, "rings too late");
        Require(crime.Duration is >= 40 and <= 60, "must wait 40 to 60 seconds");
        Require(
            crime.PoliticalView == PoliticalViewTypes.Neutral || crime.Day >= Tuning.PoliticalStruggleStartDay,
            "takes a side before the political struggle");
    }

    /// <summary>
    /// The months are written a week at a time and not always in order, so a week or more without a single call is
    /// a stretch still to be written. A quiet day among written ones is a fault.
    /// </summary>
    private static bool IsUnwrittenStretch(ILookup<int, CrimeData> days, int day, int lastDay)
    {
        // Widens from an empty day to both sides until it meets a day with calls or the edge of
        // the calendar. With calls on days 10 and 18, days 11 to 17 make 7 and count as unwritten;
        // with calls on 10 and 17 there are only 6, and each is judged by itself. Days off inside
        // the gap count towards its length. The caller must pass a day without calls, since that
        // day is not tested here.
        var first = day;
        while (first > Tuning.GameIntroductionDay && !days[first - 1].Any())
        {
            first--;
        }

        var last = day;
        while (last < lastDay && !days[last + 1].Any())
        {
            last++;
        }

        return last - first + 1 >= DaysInAWeek;
    }

    private void CheckOdds(CrimeData crime)
    {
        Require(crime.MaxCops is >= 1 and <= OfficerSlots, $"must take 1 to {OfficerSlots} officers");
        Require(crime.Reinforcements is >= 0 and <= ReinforcementSlots, "asks for more backup than there are slots");
        // The scores are matched to the possible results by number, so a change to what
        // GetPossibleResults returns for a crime also changes how many scores its row needs.
        Require(crime.Scores.Length == crime.GetPossibleResults().Length, "needs one score for each possible result");
        // Pairs each score with the next and wants a strict drop: 5, 3, 1 passes, while 5, 3, 3
        // fails on its last pair.
        Require(crime.Scores.Zip(crime.Scores.Skip(1)).All(pair => pair.First > pair.Second), "scores must descend");
        Require(
            crime is { IsFalseAlarm: false } or { Loot: "", Reinforcements: 0, HasTextQuest: false },
            "nothing happens at a false alarm");
    }

    private void CheckCalendar(CrimeData[] crimes)
    {
        // The lookup keeps the order of its source, so sorting by time first makes First() on a
        // day its earliest call. The check of the first call below depends on this.
        var days = crimes.OrderBy(crime => crime.Time).ToLookup(crime => crime.Day);
        // Needs at least one crime, because Max throws on an empty sequence.
        var lastDay = days.Max(calls => calls.Key);
        for (var day = Tuning.GameIntroductionDay; day <= lastDay; day++)
        {
            // A day off must have no calls, a day before the full days 3 to 5, and a later working
            // day 6 to 9.
            var (fewest, most) =
                !CampaignCalendar.IsWorkingDay(day) ? (0, 0) : day < Tuning.FullDayStartingDay ? (3, 5) : (6, 9);
            var count = days[day].Count();
            if (count == 0 && IsUnwrittenStretch(days, day, lastDay))
            {
                continue;
            }

            Require(count >= fewest && count <= most, $"day {day} must have {fewest} to {most} crimes");
        }

        // Days 1 to 7 fall in week 1 and day 8 opens week 2. Weeks come from the crimes
        // themselves, so a week without calls forms no group and is not asked for loot.
        foreach (var week in crimes.GroupBy(crime => ((crime.Day - 1) / DaysInAWeek) + 1))
        {
            Require(week.Any(crime => crime.Loot != ""), $"week {week.Key} has no loot");
        }

        // The tutorials teach with these calls.
        var firstDay = days[Tuning.GameIntroductionDay];
        Require(firstDay.First() is { IsFalseAlarm: false, HasTextQuest: false }, "the first call must be plain");
        Require(firstDay.Any(crime => crime.HasTextQuest), "the first day of calls has no text quest");
        Require(Tuning.FirstReinforcementDay == Tuning.FullDayStartingDay, "backup must start with the full days");
        Require(days[Tuning.PaddyWagonIntroductionDay].Any(crime => crime.PaddyWagon), "no call introduces the wagon");
        // Compares the wording and not the ids, so a story copied under a new id is caught.
        Require(
            crimes.DistinctBy(crime => TextDatabase.FindText(crime.Id + "_DESC")).Count() == crimes.Length,
            "two crimes tell the same story");
    }

    private void CheckTextQuests()
    {
        // A careful player picks by what the officers see, not by which answer took the most words.
        var quests = TextQuestDatabase.Instance.Items;
        // Counts a quest only if its right answer is strictly longer than both others; a tie does
        // not count.
        var longestIsRight = quests.Count(quest => new[] { "_NEUTRAL", "_WRONG" }.All(
            suffix => AnswerLength(quest.Id + "_RIGHT") > AnswerLength(quest.Id + suffix)));
        // Allows at most a third, multiplied out to avoid rounding: of 10 quests 3 may pass (9 <=
        // 10), but 4 may not (12 > 10).
        Require(longestIsRight * 3 <= quests.Length, $"the right answer is the longest in {longestIsRight} of {quests.Length} text quests");

        foreach (var quest in Rows(TextQuestDatabase.Instance))
        {
            Reference(CrimeDatabase.Instance, quest.CallId);
            Picture(TextQuestDatabase.GetQuestImagePath(quest.Id));
            foreach (var suffix in (string[])["_DESC", "_RIGHT", "_NEUTRAL", "_WRONG"])
            {
                Text(quest.Id + suffix);
            }
        }
    }

    private static int AnswerLength(string id) => TextDatabase.FindText(id)?.Length ?? 0;

    private void CheckLoot()
    {
        foreach (var loot in Rows(LootDatabase.Instance))
        {
            Text(loot.Id + "_NAME");
            Picture(LootDatabase.GetImagePath(loot.Id));
            Require(loot.PriceMin > 0 && loot.PriceMin <= loot.PriceMax, "has no price range");
        }
    }

    private void CheckOrders()
    {
        foreach (var order in Rows(SendCopAssignmentDatabase.Instance))
        {
            Text(order.Id + "_MESSAGE");

            // The sandbox's own requests ring at hours of its choosing.
            if (order.Day != 0)
            {
                WorkingHour(order.Day, order.Time);
            }

            Require(order.NumCops >= 1, "asks for nobody");
            // The penalty is a negative number, so zero fails as well as a positive one.
            Require(order.Penalty < 0, "costs nothing to refuse");
        }
    }
}
