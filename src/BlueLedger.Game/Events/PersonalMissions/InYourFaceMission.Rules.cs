/*
 * Plays out an accepted proposition on the days after the answer, with the id deciding which rule
 * applies. InitialzieNewDay picks officers or rolls for the detectives, StartTheDay queues windows
 * and settles deadlines, and ShowShiftMessage names the picked pair at the roll call. They hand
 * results to each other through CopIds, chosenCops, ChosenCopIds and detectivesFuckedUp. Once
 * IsDone is set, the manager passes the mission over in StartTheDay and drops it at its next
 * InitializeNewDay.
 */
namespace BlueLedger.Game.Events.PersonalMissions;

// What an accepted proposition does over the days after it.
public sealed partial class InYourFaceMission
{
    private const int DaysAtHome = 5;
    private const int DaysToDie = 2;
    private const int DayDetectivesFail = 2;
    private const int DayDetectivesLeave = 7;
    private const int GambleOfficers = 3;
    private const int GambleMultiplier = 3;
    private const int GambleLostProfessionalism = 5;

    /// <summary>The morning rule, after the roll has been called.</summary>
    public void InitialzieNewDay()
    {
        if (CopIds is { Count: > 0 } ids)
        {
            var cops = ids.Select(id => Roster[id]).OfType<Employee>().Where(IsAvailable).ToList();
            var awayToday = cops.Count(static cop => !cop.IsWorkingToday && !cop.WorksExtra);
            // On the other shift the pick waits while two or more of the available cops are off
            // and not working extra. CopIds is kept, so the test is made again next morning. With
            // one away, or on the shift that was on at the answer, it goes ahead.
            if (State.Shift != ShiftAccepted && awayToday > 1)
            {
                return;
            }

            DoCops(cops);
            return;
        }

        if (ChosenCopIds is { Count: > 0 } chosen)
        {
            // DoCops sends the pair home on the day of the pick, and this branch covers the days
            // after it. Picked on day 10, they are sent home on days 10 to 14, and on day 15 the
            // mission is done.
            if (Today < MessageDay + DaysAtHome)
            {
                foreach (var cop in chosen.Select(id => Roster[id]).OfType<Employee>().Where(cop => cop.IsWorkingToday))
                {
                    Roster.SendHome(cop, comeToWorkTomorrow: false);
                }
            }
            else
            {
                IsDone = true;
            }
        }

        // Counted from the day of the answer: accepted on day 4, the roll falls on day 6.
        // StartTheDay reads the result, so this has to run before it for the news to come the same
        // day.
        if (Id == NewDetectives && Today == DayAccepted + DayDetectivesFail)
        {
            detectivesFuckedUp = Dice.Rules.Range(0, 100) < 50;
            RemoveDetectives();
        }
        else if (Id == NewDetectives && Today == DayAccepted + DayDetectivesLeave)
        {
            RemoveDetectives();
            IsDone = true;
        }
    }

    /// <summary>The rule of the start of the working day.</summary>
    public void StartTheDay()
    {
        switch (Id)
        {
            case Undertaker:
                CountTheDead();
                break;
            case BadGasoline:
                // Being done only takes the mission off the manager's list next morning. The
                // scheduled action holds its own reference to the mission and still runs at hour
                // 12.
                IsDone = true;
                DayManager.Instance?.ScheduleAction(GameUtilities.DataTimeToGameTime(12), SpoilTheGasoline);
                break;
            case NewDetectives when detectivesFuckedUp:
                IsDone = true;
                DayManager.Instance?.DoActionWhenStartingDay(TellOfTheDetectives);
                break;
            case Gamble:
                DayManager.Instance?.DoActionWhenStartingDay(OfferTheGamble);
                break;
        }
    }

    /// <summary>Names, at the roll call, the two who were picked this morning.</summary>
    public void ShowShiftMessage(Action callback)
    {
        // Anything but exactly two picked cops, null included, goes straight to the callback. The
        // callback must run on this path too, because the manager uses it to move on to the next
        // mission.
        if (chosenCops is not [var first, var second])
        {
            callback();
            return;
        }

        var message = Localize(Id + "_RESULT", "<b>" + first.Surname + "</b>", "<b>" + second.Surname + "</b>");
        AbsentEmployeeWindow.Instance.Show([first, second], message, callback);
        // Cleared so that a later roll call does not name the same pair again.
        chosenCops = null;
        MessageDay = Today;
    }

    /// <summary>Two of those who were on shift when he said yes; the rest of the roster makes up the number.</summary>
    public void DoCops(List<Employee> cops)
    {
        // With CopIds cleared, the next morning's rule no longer comes here to pick again.
        CopIds = null;
        var chosen = cops.GetRandomItems(2).ToList();
        // Tops the pair up to two when the given list was too short. The filter is evaluated as
        // the loop goes, so it also sees cops added in earlier rounds.
        foreach (var employee in Roster.Employees.Where(employee => IsAvailable(employee) && !chosen.Contains(employee)))
        {
            if (chosen.Count >= 2)
            {
                break;
            }

            chosen.Add(employee);
        }

        if (chosen.Count < 2)
        {
            return;
        }

        chosenCops = chosen;
        if (Id == ShiftQuitters)
        {
            chosen.ForEach(Roster.RageQuit);
            IsDone = true;
        }
        else if (Id == StayAtHome)
        {
            // Keeping the ids is what makes the following mornings send the same two home; the
            // quitters above need no such record, since they are done at once.
            ChosenCopIds = [.. chosen.Select(static cop => cop.Id)];
            MessageDay = Today;
            chosen.ForEach(cop => Roster.SendHome(cop, comeToWorkTomorrow: false));
        }
    }

    private static bool IsAvailable(Employee employee) =>
        employee is { IsDead: false, IsFired: false, IsUnderInvestigation: false };

    /// <summary>Two men or two women dead within the days he was given, and the undertaker pays.</summary>
    private void CountTheDead()
    {
        // Both ends of the range count. Accepted on day 10, deaths on days 10, 11 and 12 qualify,
        // and the offer fails on day 13 at the earliest. The dead are checked before the deadline,
        // so a death late on day 12 still counts that morning. One man and one woman are not
        // enough.
        var dead = Roster.DeadEmployees.Where(cop => cop.DayDied >= DayAccepted && cop.DayDied <= DayAccepted + DaysToDie)
            .ToList();
        if (dead.Count(static cop => cop.Gender == GenderTypes.Male) >= 2
            || dead.Count(static cop => cop.Gender == GenderTypes.Female) >= 2)
        {
            IsDone = true;
            MessageList.Instance?.AddNewMessage(Title, Sender, GiveReward);
            State.Backlog.SetMessageProgress(BacklogMessageId, BacklogItemProgress.Success);
        }
        else if (Today >= DayAccepted + DaysToDie + 1)
        {
            State.Backlog.SetMessageProgress(BacklogMessageId, BacklogItemProgress.Fail);
            IsDone = true;
        }
    }

    private void SpoilTheGasoline()
    {
        State.BadGasoline = true;
        GenericMessageWindow.Instance.Show(Title, null, Result, "Messages/Bad Gasoline", saveTobacklog: true);
    }

    private void TellOfTheDetectives(Action done)
    {
        var blamed = Dice.Rules.Range(0, 100) < 50 ? Tuning.InYourFaceDetectiveId1 : Tuning.InYourFaceDetectiveId2;
        GenericMessageWindow.Instance.Show(
            Title, Localize("DeputyName"), Localize(Id + "_RESULT", Roster[blamed]?.FullName ?? ""),
            "InYourFace/INFACE006_FAIL", saveTobacklog: true, callback: done);
    }

    private void OfferTheGamble(Action done) =>
        ConfirmationWithImageWindow.Instance.Show(
            Title, Sender, Text, ImagePath, Price, Localize("INFACE008_CopSelect_Yes"),
            Localize("INFACE008_CopSelect_No"), yes =>
            {
                // Set on either answer, so the gamble is offered once. The day's start is released
                // before the selection window opens and does not wait for the officers to be
                // chosen.
                IsDone = true;
                done();
                if (yes)
                {
                    CopSelectionWindow.Instance.Show(
                        Title, Localize("INFACE008_CopSelect"), GambleOfficers, currentShift: true,
                        static cop => cop is { Call: null, IsFired: false, IsDead: false }, Stake);
                }
            });

    private void Stake(List<Employee> chosen)
    {
        // Choosing nobody ends it here, with no roll and no message.
        if (chosen.Count == 0)
        {
            return;
        }

        var won = Dice.Rules.Range(0, 100) <= 49;
        foreach (var cop in chosen)
        {
            // One roll decides for the whole group. A win sets 4 to 12, while a loss sets the same
            // flat 5 whatever the cop had before.
            cop.Professionalism = won ? cop.Professionalism * GambleMultiplier : GambleLostProfessionalism;
        }

        GenericMessageWindow.Instance.Show(
            Title, null, won ? Result : Localize("INFACE008_Failure"), chosen.Select(static cop => cop.Id), ImagePath);
        MapCardList.Instance?.SortCards();
    }
}
