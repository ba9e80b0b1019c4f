namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// A careful chief buys from his deputy what he can spare the money for: the consulting detective, an informer he can
/// keep paying, a barbecue when the squad sulks, and seats at the academy when the mayor wants them filled. The others
/// buy whatever catches their eye.
/// </summary>
public sealed class DeputyPlaybook : Playbook
{
    private const int LowLoyalty = 70;

    private int dayOfLastVisit;
    private DeputyServices wanted;

    public DeputyPlaybook()
    {
        InScene("Map", VisitTheDeputy);
        InWindow<DeputyServicesWindow>(Shop);
    }

    private static int Money => State.Jack.Money;

    private static bool MayorWantsCadets =>
        State.CityHall.Assignments.Exists(static order => !order.IsDone
            && SpecialAssignmentDatabase.Instance[order.Id]?.Assignment == SpecialAssignmentTypes.Academy);

    /// <summary>What a careful chief would buy now, each with the money he keeps back for the rest of the week.</summary>
    private static DeputyServices CarefulChoice() =>
        new (DeputyServices Service, bool Wanted, int Reserve)[]
        {
            (DeputyServices.PoliceAcademy, MayorWantsCadets, 400),
            (DeputyServices.ConsultingDetective, true, 1500),
            (DeputyServices.Barbecue, State.Employees.TeamLoyalty < LowLoyalty, 800),
            (DeputyServices.HireSnitch, true, 3 * Tuning.SnitchSalary),
        }
        .FirstOrDefault(static choice => choice.Wanted && State.Deputy.CanBuyService(choice.Service)
            && Money >= choice.Service.GetPrice() + choice.Reserve).Service;

    private bool VisitTheDeputy()
    {
        if (dayOfLastVisit == State.Day)
        {
            return false;
        }

        wanted = Player.IsCareful ? CarefulChoice()
            : Player.TossesHeads() ? Player.Choose(Enum.GetValues<DeputyServices>()[1..])
            : DeputyServices.None;
        // The map has one such button, which is looked for every turn until it can be pressed: the first found will do.
        return wanted != DeputyServices.None
            && OnceADay(ref dayOfLastVisit, static () => Stage.Root.FindBelow<DeputySevicesButton>());
    }

    /// <summary>One purchase is made a visit.</summary>
    private void Shop(DeputyServicesWindow window)
    {
        var card = Player.Usable<DeputyServiceCard>(window).Find(card => card.Service == wanted);
        wanted = card is null ? DeputyServices.None : wanted;
        if (BuyFrom(window, card))
        {
            wanted = DeputyServices.None;
        }
    }
}
