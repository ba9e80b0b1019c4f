namespace BlueLedger.Game.Events.SideQuests;

// The jobs that do something of their own, over and above the table's numbers. Each picks from the officers on site
// after those who left the force have gone, and a job with nobody left to pick does nothing more.
public sealed partial class SideQuest
{
    private const string DrinkingQuest = "SIDE0015";
    private const string DeadlyQuest = "SIDE0017";
    private const string AmbushQuest = "SIDE0020";
    private const string PhotographedQuest = "SIDE0022";
    private const string QuittingQuest = "SIDE0023";
    private const string MayorsQuest = "SIDE0028";
    private const string SpecialQuest29 = "SIDE0029";
    private const string RewardingQuest = "SIDE0030";

    private const string QuitPicture = "Messages/SideQuest23Quit";
    private const int AsianCopsProfessionalism = 600;
    private const float ShareLostOnTheDeadlyJob = 0.666f;
    private const int LossStep = 5;
    private const int PromotedOnTheRewardingJob = 2;
    private const int SentToAcademyOnTheRewardingJob = 2;
    private const float SweetWarLetterDelay = 0.5f;

    private void ApplyOwnRule(List<Employee> cops)
    {
        switch (Id)
        {
            case DrinkingQuest when cops.GetRandomItem() is { } drinker:
                drinker.Alcoholism *= 2;
                drinker.Stay();
                reportCops.Add(drinker);
                break;
            case DeadlyQuest when cops.GetRandomItem() is { } victim:
                Kill(victim);
                foreach (var cop in cops.Where(cop => cop != victim))
                {
                    var share = (int)Math.Round(cop.Professionalism * ShareLostOnTheDeadlyJob);
                    AddProfessionalism(cop, -(share - (share % LossStep)));
                }

                break;
            case AmbushQuest when cops.GetRandomItem() is { } victim:
                Kill(victim);
                foreach (var cop in cops.Where(cop => cop != victim))
                {
                    cop.Stay();
                    NoComebackEmployees.Add(cop);
                }

                break;
            case PhotographedQuest:
                State.CityHall.AddSideQuest22Mission([.. cops.GetRandomItems(2)]);
                break;
            case QuittingQuest:
                LetTheBestWomanGo(cops);
                break;
            case MayorsQuest:
                State.CityHall.OnSideQuest28Done();
                break;
            case SpecialQuest29:
                foreach (var cop in cops.Where(static cop => cop.Race == RaceGroups.Asian))
                {
                    AddProfessionalism(cop, AsianCopsProfessionalism);
                    AddEnergy(cop, -cop.Energy);
                    reportCops.Add(cop);
                }

                break;
            case RewardingQuest:
                Reward(cops.Randomize());
                break;
        }
    }

    private void Kill(Employee victim)
    {
        victim.Kill();
        reportCops.Add(victim);
        DeadEmployees.Add(victim);
    }

    /// <summary>The best of the women on the job is offered something better, and takes it once the report is read.</summary>
    private void LetTheBestWomanGo(List<Employee> cops)
    {
        if (cops.Where(static cop => cop.Gender == GenderTypes.Female).MaxBy(static cop => cop.Professionalism)
            is not { } quitter)
        {
            return;
        }

        resultAction = () =>
        {
            State.Employees.LeaveForce(quitter);
            GenericMessageWindow.Instance.Show(
                Title, quitter.FullName, Localize(Id + "_SPECIAL"), [quitter.Id], QuitPicture);
        };
    }

    /// <summary>Two are promoted and two go to the academy, as far as there are officers to go round.</summary>
    private void Reward(List<Employee> shuffled)
    {
        foreach (var cop in shuffled.Take(PromotedOnTheRewardingJob))
        {
            PromoteCop(cop);
        }

        foreach (var cop in shuffled.Skip(PromotedOnTheRewardingJob).Take(SentToAcademyOnTheRewardingJob))
        {
            SendToAcademy(cop);
            reportCops.Add(cop);
        }
    }

    /// <summary>
    /// The sweet war is decided by a job of its own. Broken up by the chief's men, it ends the corporation, and instead
    /// of a report come a note from the candy makers and, half an hour later, one from the corporation.
    /// </summary>
    private bool CheckForSweetWar()
    {
        if (!IsSweetWar)
        {
            return false;
        }

        State.Atticus.Defeat();
        AtticusCorpBuildingOnTheMap.Instance?.Disable();
        MessageList.Instance?.AddNewMessage(Name, Localize("SweetWarLadyMessageTitle"), () =>
            GenericMessageWindow.Instance.Show(
                Localize("SweetWarLadyMessageTitle"), Name, Localize("SweetWarLadyMessageText"),
                "Messages/SweetWar/CopsDefeatAtticus", saveTobacklog: true));
        MessageList.Instance?.ScheduleNewMessage(
            Localize("AtticusBoss"), Localize("SweetWarAtticusDefeatMessageTitle"), () =>
                GenericMessageWindow.Instance.Show(
                    Localize("SweetWarAtticusDefeatMessageTitle"), Localize("AtticusBoss"),
                    Localize("SweetWarAtticusDefeatMessageText"), "Messages/SweetWar/AtticusDefeated",
                    saveTobacklog: true),
            timeCallback: null, State.HoursPassed + SweetWarLetterDelay);
        return true;
    }
}
