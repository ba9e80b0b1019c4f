/*
 * Presents one deputy service as a card that can be read and bought. Title, description, price and
 * picture come from the extension methods on the enum, while availability and the reason for a
 * refusal are read from the game state on each access, so the card keeps no copy that could go
 * stale. OnYesClicked either shows a message and buys at once, or goes through Pick, where the
 * purchase waits in a callback until officers are chosen.
 */
namespace BlueLedger.Game.Factions.Deputy;

/// <summary>One of the deputy's arrangements, with what it costs.</summary>
public sealed class DeputyServiceCard(DeputyServices service) : ServiceCardBase
{
    private const int BarbecueGuests = 3;

    public DeputyServices Service => service;

    public override bool IsAvailable => Deputy.CanBuyService(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    /// <summary>
    /// The first matching arm wins, so their order matters. With no interrogation scheduled and the
    /// names unknown, BuySilence reports that there is no complaint, not that the names must come
    /// first. The last arm blames the price for whatever is left, so a new condition on buying
    /// needs its own arm above it.
    /// </summary>
    protected override string Obstacle =>
        service switch
        {
            DeputyServices.HireSnitch when !GameManager.State.Employees.Snitch.CanHireNewSnitch =>
                Localize("DeputyServiceHaveSnitch"),
            DeputyServices.ConsultingDetective when Deputy.HiredConsultingDetective => Localize("DeputyServiceHired"),
            DeputyServices.BuyNames when Deputy.BoughtTheNames => Localize("DeputyServiceNamesComing"),

            // A friend in the squad room hands the names over for nothing.
            DeputyServices.BuyNames when GameManager.State.LabourUnion.KnowTheNames => Localize("DeputyServiceNamesKnown"),
            DeputyServices.BuySilence when GameManager.State.LabourUnion.SilenceBought => Localize("DeputyServiceHired"),
            DeputyServices.BuyNames or DeputyServices.BuySilence
                when !GameManager.State.LabourUnion.IsInterrogationScheduled => Localize("DeputyServiceNoComplaint"),
            DeputyServices.BuySilence when !GameManager.State.LabourUnion.KnowTheNames =>
                Localize("DeputyServiceNamesFirst"),
            _ => Localize("DeputyServiceTooDear"),
        };

    private static Deputy Deputy => GameManager.State.Deputy;

    /// <summary>Those who can be spared from today's shift for a day or a week.</summary>
    private static bool CanBeSpared(Employee employee) =>
        employee is { IsWorkingToday: true, IsGoingToBarbecue: false, IsGoingToAcademy: false, IsFired: false, IsDead: false };

    /// <summary>
    /// Looser than CanBeSpared: an officer already bound for the barbecue or the academy still
    /// qualifies. A null employee fails the pattern.
    /// </summary>
    private static bool CanInform(Employee employee) =>
        employee is { IsWorkingToday: true, IsFired: false, IsDead: false };

    protected override void OnYesClicked()
    {
        switch (service)
        {
            case DeputyServices.PoliceAcademy:
                // Pick calls this only with a non-empty list, so cops[0] exists.
                Pick("PoliceAcademyTitle", "PoliceAcademyHint", 1, CanBeSpared, cops => Deputy.SendToAcademy(cops[0], false, 0));
                break;
            case DeputyServices.Barbecue:
                // The whole list is handed on, and Pick asks for no more than one name in it, so
                // the purchase does not depend on all three places being filled.
                Pick("BarbecueTitle", "BarbecueHint", BarbecueGuests, CanBeSpared, Deputy.SendToBarbecue);
                break;
            case DeputyServices.HireSnitch:
                Pick("HireSnitchTitle", "HireSnitchHint", 1, CanInform, cops => Deputy.HireAsSnitch(cops[0]));
                break;
            case DeputyServices.BuyNames:
                ShowMessage(Localize("DeputyBuyNamesMessage"));
                Deputy.BuyNames();
                break;
            case DeputyServices.BuySilence:
                ShowMessage(Localize("DeputyBuySilenceMessage"));
                Deputy.BuySilence();
                break;
            case DeputyServices.ConsultingDetective:
                ShowMessage(Localize("ConsultingDetectiveMessage"));
                Deputy.BuyConsultingDetective();
                break;
            default:
                throw new ApplicationException("Invalid service: " + service);
        }
    }

    /// <summary>Nothing is paid when the chief closes the list without choosing.</summary>
    private void Pick(string titleId, string hintId, int places, Func<Employee, bool> filter, Action<List<Employee>> buy) =>
        CopSelectionWindow.Instance.Show(Localize(titleId), Localize(hintId), places, currentShift: true, filter, chosen =>
        {
            if (chosen.Count > 0)
            {
                buy(chosen);
            }

            // Runs whether or not anyone was chosen, and after the purchase, so the state has
            // already changed when the card goes back.
            GoBack();
        });
}
