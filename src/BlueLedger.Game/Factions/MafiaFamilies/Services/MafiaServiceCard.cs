/*
 * Turns one mafia service into a card of the price list. Whether it can be bought, and the
 * purchase itself, are left to Mafia; title, text, price and picture come from the extensions on
 * MafiaServices. Nothing is cached, so each read reflects the current money, purchases and
 * hearings.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Services;

/// <summary>One line of the mafia's price list.</summary>
public sealed class MafiaServiceCard(MafiaServices service) : ServiceCardBase
{
    public MafiaServices Service => service;

    public override bool IsAvailable => Mafia.CanBuyService(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    /// <summary>
    /// Takes the conditions of CanBuyService in turn: once the service is neither already arranged
    /// nor without a use, only the price is left to blame.
    /// </summary>
    protected override string Obstacle =>
        Mafia.HasBoughtService(service) ? Localize("MafiaServiceArranged")
        : service.IsTrap || HasAProsecutor ? Localize("MafiaServiceTooDear")
        : Localize("MafiaServiceNotNeeded");

    private static Mafia Mafia => GameManager.State.Mafia;

    private static bool HasAProsecutor =>
        GameManager.State.SpecialEvents.CanThreatenProsecutor || GameManager.State.LabourUnion.CanThreatenProsecutor;

    protected override void OnYesClicked()
    {
        // A trap rings the next day, so the chief is told its hour; a threat has already taken
        // effect inside BuyService.
        var bought = Mafia.BuyService(service);
        if (service.IsTrap)
        {
            ShowMessage(Localize("MafiaTrapBoughtMessage", TextFormatter.Clock(bought.Time)));
        }
        else
        {
            GoBack();
        }
    }
}
