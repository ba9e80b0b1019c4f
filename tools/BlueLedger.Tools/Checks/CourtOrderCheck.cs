/*
 * Reports what would leave a court order or its hearing impossible to play. Run makes two passes:
 * the first holds an order's days against the other orders and the press conferences, the second
 * looks at the answers and effects of a hearing question. Both go through Rows, so a problem is
 * filed under the record in hand. The two tables are checked from both ends: an order needs
 * questions, and a question must name an order that exists.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>
/// Every court order can be given, obeyed, refused and heard: on a day with the map, with its pictures and words,
/// evidence that can be bought, and a hearing that still has something to ask once the prosecutor has been leaned on.
/// </summary>
public sealed class CourtOrderCheck : ContentCheck
{
    private const int Cheapest = 1000;
    private const int Dearest = 5000;
    private const int Gentlest = -15;
    private const int Harshest = -30;

    private static readonly string[] OrderTexts =
        ["_TITLE", "_ORDER", "_ADVISER", "_TOTEM_OFFICER", "_TOTEM_MAFIA", "_CIP", "_QUEST", "_OPTION1", "_OPTION2", "_HEARING"];

    protected override void Run()
    {
        var orders = SpecialEventDatabase.Instance.Items;
        // Gathered before the loop, since an order's day must be held against the hearings of
        // orders that come later in the table too.
        var hearingDays = orders.Select(static order => order.HearingDay).ToHashSet();
        foreach (var order in Rows(SpecialEventDatabase.Instance))
        {
            CheckOrder(order, orders, hearingDays);
        }

        foreach (var question in Rows(HearingDatabase.Instance))
        {
            CheckQuestion(question);
        }
    }

    private static bool HasConference(int day) => PressConferenceDatabase.Instance.Items.Any(asked => asked.Day == day);

    /// <summary>
    /// Effects are negative, so the harshest is the lower bound: -30 and -15 pass, while -31, -14
    /// and 0 do not. CheckQuestion relies on 0 being no effect.
    /// </summary>
    private static bool IsEffect(int change) => change is >= Harshest and <= Gentlest;

    private void CheckOrder(SpecialEventData order, SpecialEventData[] orders, HashSet<int> hearingDays)
    {
        Array.ForEach(OrderTexts, suffix => Text(order.Id + suffix));
        Picture(SpecialEventDatabase.GetMainImagePath(order.Id));
        Picture(SpecialEventDatabase.GetTextQuestImagePath(order.Id));
        Reference(LocationDatabase.Instance, order.LocationId);

        WorkingDay(order.Day);
        Require(!HasConference(order.Day), "falls on a conference day, which drops it");
        Require(!hearingDays.Contains(order.Day), "falls on a hearing day");
        // Find returns the first order of the day, so with two orders on day 12 the first finds
        // itself and passes, and the second finds the first and is reported.
        Require(Array.Find(orders, other => other.Day == order.Day) == order, "shares its day with an earlier order");
        Require(order.HearingDay > order.Day, "is heard before it is given");
        WorkingDay(order.HearingDay);
        Require(!HasConference(order.HearingDay), "is heard on a conference day");

        Require(order.MaxCops is >= 1 and <= RiotDispatchWindow.OfficerSlots, "asks for more officers than fit the folder");
        Require(IsEffect(order.CiPDenyCHL) && IsEffect(order.QuestDisobeyCHL), "costs too little or too much to refuse");
        foreach (var (icon, price) in (ReadOnlySpan<(TotemIcons, int)>)
            [(order.TotemOfficerIcon, order.TotemOfficerPrice), (order.TotemMafiaIcon, order.TotemMafiaPrice)])
        {
            Require(icon != TotemIcons.None, "has evidence without a picture");
            Require(price is >= Cheapest and <= Dearest, "prices its evidence out of range");
        }

        var questions = HearingDatabase.Instance.GetHearings(order.Id);
        Require(questions.Count > 0, "has no hearing");
        // Key questions do not count here, so a hearing made of them alone fails. An order without
        // questions fails this line as well as the one above.
        Require(questions.Exists(static question => !question.IsKey), "has nothing left to ask once the prosecutor is threatened");
    }

    private void CheckQuestion(HearingData question)
    {
        Reference(SpecialEventDatabase.Instance, question.EventId);
        Text(question.Id + "_QUESTION");
        Require(question.Answers.Count > 0, "has no answers");
        foreach (var answer in question.Answers)
        {
            // The officer's answer names him, in words that the code writes.
            if (!question.IsKey || answer != 4)
            {
                Text($"{question.Id}_SHORT{answer}");
            }

            Text($"{question.Id}_FULL{answer}");
        }

        // Questions that are not key need just their texts; the rules on evidence and blame below
        // hold for key ones.
        if (!question.IsKey)
        {
            return;
        }

        Require(question.Answers.Exists(static answer => answer is 1 or 3), "cannot be answered without evidence");
        // Comparing two truths binds them both ways: answer 3 with a CHL of -20 passes, answer 3
        // with 0 fails, and so does -20 without answer 3.
        Require(question.Answers.Contains(3) == IsEffect(question.CHL), "blames city hall for too little or too much");
        Require(question.Answers.Contains(4) == IsEffect(question.TL), "blames the officer for too little or too much");
        // The event singled out in Tuning must have an ML of 0 whatever its answers; for other
        // events answer 2 and ML are bound both ways, as above.
        Require(
            question.EventId == Tuning.LGBTEventId ? question.ML == 0 : question.Answers.Contains(2) == IsEffect(question.ML),
            "blames the mafia for too little or too much");
    }
}
