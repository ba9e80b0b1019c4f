namespace BlueLedger.Game.Factions.Deputy;

// What the deputy sells, and what each purchase sets in motion.
public sealed partial class Deputy
{
    private static LabourUnion Union => State.LabourUnion;

    public bool CanBuyService(DeputyServices service)
    {
        var isOffered = service switch
        {
            DeputyServices.PoliceAcademy or DeputyServices.Barbecue => true,
            DeputyServices.HireSnitch => Roster.Snitch.CanHireNewSnitch,

            DeputyServices.BuyNames => Union is { FiledAComplaint: true, IsInterrogationScheduled: true, KnowTheNames: false }
                && !BoughtTheNames,
            DeputyServices.BuySilence =>
                Union is { FiledAComplaint: true, IsInterrogationScheduled: true, KnowTheNames: true, SilenceBought: false },
            DeputyServices.ConsultingDetective => !HiredConsultingDetective,
            _ => throw service.Invalid(),
        };
        return isOffered && State.Jack.Money >= service.GetPrice();
    }

    /// <summary>Takes the money without looking: the card has already made sure that the chief had it.</summary>
    public void PayForService(DeputyServices service) => State.Jack.Spend(service.GetPrice());

    /// <summary>He is away from tomorrow and graduates on the first morning after the course.</summary>
    /// <param name="numDays">0 for the usual course.</param>
    public void SendToAcademy(Employee cop, bool free, int numDays)
    {
        if (!free)
        {
            PayForService(DeputyServices.PoliceAcademy);
        }

        cop.AcademyEndDay = Today + (numDays == 0 ? Tuning.PoliceAcademyDays : numDays) + 1;
        CopsSentToAcademy.Add(cop.Id);
        State.CityHall.OnSentToAcademy(cop);
    }

    /// <summary>One price feeds the whole party, which is held tomorrow.</summary>
    public void SendToBarbecue(IEnumerable<Employee> cops)
    {
        PayForService(DeputyServices.Barbecue);
        foreach (var cop in cops)
        {
            cop.BarbecueDay = Today + 1;
            CopsSentToBarbecue.Add(cop.Id);
        }
    }

    public void HireAsSnitch(Employee employee)
    {
        PayForService(DeputyServices.HireSnitch);
        Roster.Snitch.HireAsSnitch(employee);
    }

    /// <summary>
    /// The names come in a note an hour later. They count as known only once it is read; a note left unread at the end
    /// of the day has to be paid for again.
    /// </summary>
    public void BuyNames()
    {
        PayForService(DeputyServices.BuyNames);
        BoughtTheNames = true;
        MessageList.Instance?.ScheduleNewMessage(
            Localize("WitnessNamesTitle"), Localize("Deputy"), ShowTheNames, timeCallback: null, State.HoursPassed + 1);
    }

    public void BuySilence()
    {
        PayForService(DeputyServices.BuySilence);
        Union.BuyWitnessSilence();
    }

    public void BuyConsultingDetective()
    {
        PayForService(DeputyServices.ConsultingDetective);
        HiredConsultingDetective = true;
    }

    private static void ShowTheNames()
    {
        Union.KnowTheNames = true;
        GenericMessageWindow.Instance.Show(
            Localize("WitnessNamesTitle"), Localize("Deputy"), Localize("WitnessNamesMessage"), Union.WitnessIds,
            "Messages/WitnessNames", saveTobacklog: true);
    }
}
