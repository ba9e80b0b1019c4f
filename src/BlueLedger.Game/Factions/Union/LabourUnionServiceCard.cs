/*
 * Puts one union favour on a service card, with its texts and price taken from the enum and its
 * availability from LabourUnion. After Yes, a flagged favour is bought at once and answered with a
 * message, while HireSnitch first opens a window to choose the officer and pays only for a choice.
 */
namespace BlueLedger.Game.Factions.Union;

/// <summary>One favour on the union's list.</summary>
public sealed class LabourUnionServiceCard(LabourUnionServices service) : ServiceCardBase
{
    public LabourUnionServices Service => service;

    public override bool IsAvailable => Union.CanBuySerive(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    /// <summary>
    /// The base card shows this only when the favour is unavailable, so once the earlier reasons
    /// are ruled out, only the money is left. Order matters: a chief who has a snitch and is also
    /// short of money reads that he has one.
    /// </summary>
    protected override string Obstacle =>
        IsBought ? Localize("LabourUnionServiceArranged")
        : service == LabourUnionServices.HireSnitch && !GameManager.State.Employees.Snitch.CanHireNewSnitch
            ? Localize("LabourUnionServiceHaveSnitch")
        : service == LabourUnionServices.PoliticalViews && !GameManager.State.PoliticalStruggle
            ? Localize("LabourUnionServiceTooEarly")
        : Localize("LabourUnionServiceTooDear");

    private static LabourUnion Union => GameManager.State.LabourUnion;

    /// <summary>
    /// An informer sets no flag in the union, so he falls to false here and Obstacle asks Snitch
    /// instead.
    /// </summary>
    private bool IsBought => service switch
    {
        LabourUnionServices.PoliticalViews => Union.PoliticalViewServiceBought,
        LabourUnionServices.NoMunicipal => Union.NoMunicipalServiceBought,
        LabourUnionServices.FireIllegally => Union.FireIllegallyServiceBought,
        _ => false,
    };

    /// <summary>Only those who work today can be asked, and an informer who is dead or fired is no informer.</summary>
    private static bool CanInform(Employee employee) => employee is { IsWorkingToday: true, IsFired: false, IsDead: false };

    protected override void OnYesClicked()
    {
        if (service != LabourUnionServices.HireSnitch)
        {
            Union.BuyService(service);
            ShowMessage(service.GetBuyMessage());
            return;
        }

        // Nothing is paid when the chief closes the list without choosing.
        CopSelectionWindow.Instance.Show(
            Localize("HireSnitchTitle"), Localize("HireSnitchHint"), 1, currentShift: true, CanInform, chosen =>
            {
                if (chosen is [var cop, ..])
                {
                    Union.HireAsSnitch(cop);
                }

                // Runs with or without a choice, because GoBack lets this card be clicked again
                // and gives the other cards back their availability.
                GoBack();
            });
    }
}
