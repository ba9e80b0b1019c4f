/*
 * Checks the serial killer case from its murders up to its calendar. Run sends each murder through
 * CheckMurder, which looks at one row alone, and then tests what only the whole set can show: the
 * number of murders, their days and the order of their frames. After that it checks the witnesses'
 * texts, the days on which the case turns and the press conferences it calls. Murder days are
 * counted from the start of the case, while the calendar checks use campaign days.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>The killer's murders: five, on map days of the case, with their pictures, words and a sequence to solve.</summary>
public sealed class SerialKillerCheck : ContentCheck
{
    private const int Witnesses = 5;
    private const int LeastSuspectPlaces = 3;

    protected override void Run()
    {
        // The rows are kept in a list because the set is gone through again after the loop, for
        // its count, its days and its frame order.
        var murders = Rows(SerialKillerDatabase.Instance).ToList();
        foreach (var murder in murders)
        {
            CheckMurder(murder);
        }

        Require(murders.Count == SerialKillerEvent.NumMurders, $"the case needs {SerialKillerEvent.NumMurders} murders");
        Require(murders.Exists(static murder => murder.Day == 1), "nothing happens on the case's first day");
        // Comparing the sorted numbers with 1, 2, 3 and so on catches a gap, a repeat and a number
        // out of range in one test: 1, 2, 2, 4, 5 fails at the third place.
        Require(
            murders.Select(static murder => murder.FrameOrder).Order().SequenceEqual(Enumerable.Range(1, SerialKillerEvent.NumMurders)),
            "frame_order must place each murder once, from 1 to 5");
        // If two murders share a day, the distinct days are fewer than the murders.
        Require(murders.Select(static murder => murder.Day).Distinct().Count() == murders.Count, "two murders on one day");
        for (var n = 1; n <= Witnesses; n++)
        {
            Text("SerialKillerWitnessName" + n);
            Text("SerialKillerWitnessText" + n);
        }

        // The case begins, calls its conference and ends on days with the map and nothing that takes the day.
        foreach (var day in (int[])[Tuning.SerialKillerStartDay, Tuning.SerialKillerStartDay + 2, Tuning.SerialKillerDeadline])
        {
            WorkingDay(day);
            Require(!SpecialEventDatabase.Instance.Items.Any(order => order.HearingDay == day), $"day {day} is spent in court");
            // A conference on the same day is allowed as long as it does not last the whole day.
            Require(
                !PressConferenceDatabase.Instance.Items.Any(question => question.Day == day && question.Duration == PressConferenceDurations.WholeDay),
                $"day {day} is spent before the press");
        }

        foreach (var pressId in (string[])[
            Tuning.SerialKillerStartPressConference, Tuning.SerialKillerSuccessPressConference,
            Tuning.SerialKillerSuccessPressConference2, Tuning.SerialKillerFailPressConference])
        {
            // One question with this PressId and a length of three hours is enough; other
            // questions under the same id are not compared.
            Require(
                PressConferenceDatabase.Instance.Items.Any(question => question.PressId == pressId && question.Duration == PressConferenceDurations.ThreeHours),
                $"no short conference asks '{pressId}'");
        }
    }

    private void CheckMurder(SerialKillerData murder)
    {
        var id = murder.Id;
        Reference(LocationDatabase.Instance, murder.LocationId);
        // Day 1 is the start day itself, hence the added 1: a case from day 100 to a deadline on
        // day 110 has days 1 to 11.
        Require(murder.Day >= 1 && murder.Day <= Tuning.SerialKillerDeadline - Tuning.SerialKillerStartDay + 1, "falls outside the case");
        // Turns the day of the case into a campaign day; without the subtraction, day 1 would be
        // tested as the day after the start.
        WorkingDay(Tuning.SerialKillerStartDay + murder.Day - 1);
        Require(murder.RightFrameIndex is >= 1 and <= SerialKillerMurder.FramesPerMurder, "right_frame must be 1, 2 or 3");
        Require(murder.EvidenceLocationIds.Count >= LeastSuspectPlaces, $"needs at least {LeastSuspectPlaces} places for its message to mean");
        // The index counts from 1, so with three places 1 to 3 are valid and 0 does not mean the
        // first.
        Require(murder.RightLocationIndex >= 1 && murder.RightLocationIndex <= murder.EvidenceLocationIds.Count, "right_location names no place");
        // The evidence must lie somewhere other than the murder's own location, so that location
        // may not be among the places to choose from.
        Require(!murder.EvidenceLocationIds.Contains(murder.LocationId), "sends detectives back to the scene for the evidence");
        murder.EvidenceLocationIds.ForEach(place => Reference(LocationDatabase.Instance, place));
        foreach (var suffix in (string[])["_TITLE", "_TEXT", "_CLUE", "_MESSAGE"])
        {
            Text(id + suffix);
        }

        Picture(SerialKillerDatabase.GetMurderImagePath(id));
        Picture(SerialKillerDatabase.GetCardImagePath(id));
        Picture(SerialKillerDatabase.GetEvidenceImagePath(id));
        for (var frame = 1; frame <= SerialKillerMurder.FramesPerMurder; frame++)
        {
            Picture(SerialKillerDatabase.GetFrameImagePath(id, frame));
        }
    }
}
