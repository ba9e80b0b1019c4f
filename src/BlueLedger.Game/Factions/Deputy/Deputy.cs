using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Deputy;

/// <summary>
/// The chief's fixer down the hall: whom he has sent to the academy and to the barbecue, and whether the consulting
/// detective is on the payroll.
/// </summary>
public sealed partial class Deputy
{
    private const int DrunksFromTheFreeBar = 3;
    private const int Certain = 100;

    /// <summary>Away at the academy, and not yet graduated.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> CopsSentToAcademy { get; set; } = [];

    /// <summary>Invited to the barbecue, and not yet back.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> CopsSentToBarbecue { get; set; } = [];

    /// <summary>The witnesses' names were paid for today; their note may still be unread.</summary>
    [XmlIgnore]
    public bool BoughtTheNames { get; set; }

    public bool HiredConsultingDetective { get; set; }

    /// <summary>This morning's graduates, told of when the working day begins.</summary>
    [XmlIgnore]
    public List<AcademyResult> AcademyResults { get; } = [];

    private static GameState State => GameManager.State;

    private static int Today => State.Day;

    private static EmployeeCollection Roster => State.Employees;

    public void InitializeNewDay()
    {
        BoughtTheNames = false;
        WelcomeBackTheGuests();

        // The academy hands out its diplomas on a day when the chief is at his desk to hear of them.
        if (!State.PressConference.HasPressConference && !State.SpecialEvents.HasHearing)
        {
            GraduateTheClass();
        }

        if (Today == Tuning.BarWithFreeDrinksStartDay + 1)
        {
            DrinkTheFreeBarDry();
        }
    }

    public void StartTheDay()
    {
        foreach (var result in AcademyResults)
        {
            MessageList.Instance?.AddNewMessage(
                Localize("Deputy"), Localize("PoliceAcademyTitle"), () => PoliceAcademyReportWindow.Instance.Show(
                    result.Employee, result.Success, result.OldBadges, result.NewBadges,
                    result.OldProfessionalism, result.NewProfessionalism));
        }

        AcademyResults.Clear();
        if (Today == Tuning.SmartAssStartingDay)
        {
            Tell("SmartAssDeputyMessageTitle", "SmartAssDeputyMessageText", "Messages/SmartAssCops");
        }

        if (Today == Tuning.BarWithFreeDrinksStartDay)
        {
            Tell("BarWithFreeDrinksTitle", "BarWithFreeDrinksMessage", "Messages/BarWithFreeDrinks");
        }
    }

    private static void Tell(string titleId, string textId, string picture) =>
        DayManager.Instance?.DoActionWhenStartingDay(done => GenericMessageWindow.Instance.Show(
            Localize(titleId), Localize("DeputyName"), Localize(textId), picture, saveTobacklog: true,
            callback: done));

    private static bool IsGone(Employee? employee) => employee is null or { IsDead: true } or { IsFired: true };

    /// <summary>
    /// A guest comes back the first morning after his barbecue, even when the chief's absence skips the day after.
    /// </summary>
    private void WelcomeBackTheGuests()
    {
        for (var i = CopsSentToBarbecue.Count - 1; i >= 0; i--)
        {
            var guest = Roster[CopsSentToBarbecue[i]];
            if (IsGone(guest))
            {
                CopsSentToBarbecue.RemoveAt(i);
            }
            else if (Today >= guest!.BarbecueDay + 1)
            {
                guest.Energy = Employee.MaxEnergy;
                Roster.TeamLoyalty += Tuning.BarbecueTLBonus;
                CopsSentToBarbecue.RemoveAt(i);
            }
        }
    }

    private void GraduateTheClass()
    {
        for (var i = CopsSentToAcademy.Count - 1; i >= 0; i--)
        {
            var cop = Roster[CopsSentToAcademy[i]];
            if (!IsGone(cop))
            {
                if (cop!.IsGoingToAcademy)
                {
                    continue;
                }

                AcademyResults.Add(Graduate(cop));
            }

            CopsSentToAcademy.RemoveAt(i);
        }
    }

    private static AcademyResult Graduate(Employee cop)
    {
        var passed = Dice.Rules.Range(0f, Certain) <= Tuning.PoliceAcademySuccessChance;
        var (badges, professionalism) = (cop.Badges, cop.Professionalism);
        if (!passed)
        {
            Roster.TeamLoyalty += Tuning.PoliceAcademyTLPenalty;
            return new AcademyResult(cop, false, badges, badges, professionalism, professionalism);
        }

        Roster.TeamLoyalty += Tuning.PoliceAcademyTLBonus;
        if (cop.Badges < Employee.MaxBadges)
        {
            cop.Promote();
        }
        else
        {
            cop.Professionalism += Tuning.PromotionProfessionalismBonusIf3Badges;
        }

        return new AcademyResult(cop, true, badges, cop.Badges, professionalism, cop.Professionalism);
    }

    /// <summary>The bar that opened yesterday has poured its first rounds for those with no stripes to lose.</summary>
    private static void DrinkTheFreeBarDry()
    {
        var rookies = Roster.Employees
            .Where(static employee => employee is { IsDead: false, IsFired: false, IsUnderInvestigation: false, Badges: 0 })
            .Randomize()
            .Take(DrunksFromTheFreeBar);
        foreach (var rookie in rookies)
        {
            rookie.Alcoholism = Certain;
            Log.Info(rookie.FullName + " is now a drunk.");
        }
    }

    /// <summary>How one officer came back from the academy.</summary>
    public sealed record AcademyResult(
        Employee Employee, bool Success, int OldBadges, int NewBadges, int OldProfessionalism, int NewProfessionalism);
}
