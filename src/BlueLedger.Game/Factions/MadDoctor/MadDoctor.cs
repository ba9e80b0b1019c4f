using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.MadDoctor;

/// <summary>
/// The anatomist of the medical college, who would like the bodies of the dead that the chief has not reported.
/// He writes once to introduce himself, and asks once.
/// </summary>
public sealed class MadDoctor
{
    /// <summary>A note is posted this long into the working day.</summary>
    private const float IntroductionHours = 3;

    /// <summary>He calls late, when the college is shut.</summary>
    private const float RequestHours = 15;

    private const int numNeededMen = 2;
    private const int numNeededWomen = 1;

    public bool ShownFirstMessage { get; set; }

    public bool AskedForBodies { get; set; }

    /// <summary>The roster has the two men and the woman that he wants, dead and not yet reported.</summary>
    [XmlIgnore]
    public bool HaveTheBodies
    {
        get
        {
            var (men, women) = (0, 0);
            foreach (var employee in DeadSouls)
            {
                (men, women) = employee.Gender == GenderTypes.Female ? (men, women + 1) : (men + 1, women);
                if (men >= numNeededMen && women >= numNeededWomen)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static GameState State => GameManager.State;

    private static IEnumerable<Employee> DeadSouls =>
        State.Employees.Employees.Where(static employee => employee.IsDead && !employee.IsDeclaredDead);

    private static string Name => Localize("MadDoctorName");

    public void StartTheDay()
    {
        if (State.IsSandbox)
        {
            return;
        }

        if (State.Day >= Tuning.MadDoctorStartDay && !ShownFirstMessage)
        {
            ShownFirstMessage = true;
            MessageList.Instance?.ScheduleNewMessage(
                Name, Localize("MadDoctorMessageTitle1"), ShowIntroduction, null, IntroductionHours);
        }

        // A day that ends before he calls leaves the question for the next.
        if (State.Day >= Tuning.MadDoctorEndDay && !AskedForBodies)
        {
            DayManager.Instance?.ScheduleAction(RequestHours, () =>
            {
                AskedForBodies = true;
                MadDoctorMessageWindow.Instance.Show(HaveTheBodies, TakeBodies);
            });
        }
    }

    /// <summary>Reports the first woman and the first two men of the roster as dead, and pays for them.</summary>
    public void TakeBodies()
    {
        var (men, women) = (0, 0);
        foreach (var employee in DeadSouls.ToList())
        {
            if (employee.Gender == GenderTypes.Female ? women++ < numNeededWomen : men++ < numNeededMen)
            {
                employee.DeclareDead();
            }

            if (men >= numNeededMen && women >= numNeededWomen)
            {
                break;
            }
        }

        State.Jack.Earn(Tuning.MadDoctorReward);
        MoneyRecievedWindow.Instance.Show(
            Localize("MadDoctorMoneyTitle"), Name, Localize("MadDoctorMoneyText"), "Messages/IllegalMoney",
            Tuning.MadDoctorReward, "Sounds/Illegal Money");
    }

    private static void ShowIntroduction() => GenericMessageWindow.Instance.Show(
        Localize("MadDoctorMessageTitle1"), Name, Localize("MadDoctorMessageText1"), "Messages/MadDoctor",
        "Sounds/MadDoctor", saveTobacklog: true);
}
