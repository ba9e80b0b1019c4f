namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// A careful player leaves the dead to rest, and goes to the corporation only for a patrol car when the roster is full
/// and the bank can bear it. The others shop at the cathedral and the corporation once a day, and sell the dead.
/// </summary>
public sealed class ChurchCorpPlaybook : Playbook
{
    /// <summary>A careful chief keeps this much in the bank, whatever he buys.</summary>
    private const int Reserve = 10000;

    private int dayOfLastPrayer;
    private int dayOfLastDeal;
    private int dayOfLastPurchase;

    public ChurchCorpPlaybook()
    {
        InScene("Map", VisitTheCathedral);
        InScene("Map", VisitTheCorporation);
        InWindow<ChurchServicesWindow>(Shop);
        InWindow<AtticusServicesWindow>(Shop);
        InWindow<SecretAccountWindow>(Bank);
        InWindow<MadDoctorMessageWindow>(AnswerTheDoctor);
    }

    /// <summary>A careful chief sells the doctor no bodies, but the monkey may, one time in two.</summary>
    private void AnswerTheDoctor(MadDoctorMessageWindow window)
    {
        var yes = Player.SaysYes(() => !Player.IsCareful || Player.StraysThisTime) && window.YesButton.Interactable;
        Player.Coverage.Note(yes ? "the doctor's bodies sold" : "the doctor's bodies refused");
        Player.TryClick(yes ? "MadDoctorRequestYes" : "MadDoctorRequestNo");
    }

    private static bool WantsAPatrolCar =>
        State.Employees.FreeCopSlots == 0
        && State.Jack.Money >= Reserve + AtticusServices.OfficerSlot.GetPrice();

    private bool VisitTheCathedral() =>
        !Player.IsCareful
        && OnceADay(ref dayOfLastPrayer, () => Player.Usable<ChurchBuildingOnTheMap>().FirstOrDefault());

    private bool VisitTheCorporation() =>
        (!Player.IsCareful || WantsAPatrolCar)
        && OnceADay(ref dayOfLastDeal, static () =>
            AtticusCorpBuildingOnTheMap.Instance is { } offices && Player.CanUse(offices) ? offices : null);

    /// <summary>One purchase a visit: the answer is read, the question answered, or a card picked; then the door.</summary>
    private void Shop(BaseWindow window)
    {
        if (Player.TryClick("ServiceOK") || Player.TryClick("Yes"))
        {
            dayOfLastPurchase = State.Day;
            return;
        }

        var cards = Player.Usable<ServiceCardBase>(window);
        if (Player.IsCareful)
        {
            cards = WantsAPatrolCar
                ? cards.FindAll(static card => card is AtticusServiceCard { Service: AtticusServices.OfficerSlot })
                : [];
        }

        if (dayOfLastPurchase == State.Day || !Player.TryClick(Player.Choose(cards)))
        {
            Player.TryClick("Close");
        }
    }

    private void Bank(SecretAccountWindow window)
    {
        if (!Player.TossesHeads() || !Player.TryClick(Player.TossesHeads() ? "SecretAccountDeposit" : "SecretAccountWithdraw"))
        {
            // A look at the account is the visit's one deal, or the counter would open it again at once.
            dayOfLastPurchase = State.Day;
            Player.TryClick("Close");
        }
    }
}
