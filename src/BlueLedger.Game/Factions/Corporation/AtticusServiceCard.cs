/*
 * Turns a click on one of the corporation's price cards into the purchase it stands for. Titles,
 * prices and pictures come from the service's extension methods, while the charge and its effects
 * belong to Atticus. The party and the firing first go through the officer selection window, the
 * two slots are bought at once, and the secret account only opens its own window.
 */
namespace BlueLedger.Game.Factions.Corporation;

/// <summary>One line of the corporation's price list.</summary>
public sealed class AtticusServiceCard(AtticusServices service) : ServiceCardBase
{
    /// <summary>
    /// Inclusive: an officer with 2 badges can be picked, one with 3 cannot.
    /// </summary>
    private const int MaxBadges = 2;
    private const int PartyPlaces = 8;

    public AtticusServices Service => service;

    public override bool IsAvailable => Atticus.CanBuyService(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    protected override string Obstacle => Localize("AtticusServiceTooDear");

    private static Atticus Atticus => GameManager.State.Atticus;

    /// <summary>The corporation's parties and resignations are for the rank and file.</summary>
    private static bool IsRankAndFile(Employee cop) =>
        cop.IsWorkingToday && cop.Badges <= MaxBadges && !cop.IsFired && !cop.IsDead;

    protected override void OnYesClicked()
    {
        switch (service)
        {
            case AtticusServices.BigParty:
                // SendToParty charges once for the whole list, so one guest costs as much as
                // eight.
                Choose(PartyPlaces, cop => IsRankAndFile(cop) && !cop.IsGoingToBarbecue && !cop.IsGoingToAcademy,
                    Atticus.SendToParty);
                break;
            case AtticusServices.SafeFiring:
                // Choose calls back only with a non-empty list, which is why the first element can
                // be taken without a check.
                Choose(1, cop => IsRankAndFile(cop) && !cop.IsGoingToResign, chosen => Atticus.FireSafely(chosen[0]));
                break;
            case AtticusServices.OfficerSlot:
                ShowMessage(service.GetBuyMessage());
                Atticus.BuyOfficerSlot();
                break;
            case AtticusServices.DetectiveSlot:
                ShowMessage(service.GetBuyMessage());
                Atticus.BuyDetectiveSlot();
                break;
            // Nothing is charged here; its listed price is 0.
            case AtticusServices.SecretAccount:
                SecretAccountWindow.Instance.Open();
                break;
            default:
                throw new ApplicationException("Invalid service: " + service);
        }
    }

    /// <summary>Nothing is charged when the window closes with nobody picked.</summary>
    private void Choose(int places, Func<Employee, bool> predicate, Action<List<Employee>> buy) =>
        CopSelectionWindow.Instance.Show(service.GetTitle(), service.GetHint(), places, currentShift: true, predicate,
            chosen =>
            {
                if (chosen.Count > 0)
                {
                    // The buyer gets a new list of its own, separate from the one the window
                    // handed over.
                    buy([.. chosen]);
                }

                GoBack();
            });
}
