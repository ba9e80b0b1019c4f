namespace BlueLedger.Game.Factions.Deputy;

// What the deputy sells, and what each purchase sets in motion.
public sealed partial class Deputy
{
    public bool CanBuyService(DeputyServices service)
    {
        var isOffered = service switch
        {
            DeputyServices.PoliceAcademy or DeputyServices.Barbecue => true,
            DeputyServices.HireSnitch => Roster.Snitch.CanHireNewSnitch,

            // Names and silence are bought against a union complaint, and no union has filed one.
            DeputyServices.BuyNames or DeputyServices.BuySilence => false,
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

    public void BuyConsultingDetective()
    {
        PayForService(DeputyServices.ConsultingDetective);
        HiredConsultingDetective = true;
    }
}
