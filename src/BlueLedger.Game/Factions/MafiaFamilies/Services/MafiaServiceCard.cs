namespace BlueLedger.Game.Factions.MafiaFamilies.Services;

/// <summary>One line of the mafia's price list.</summary>
public sealed class MafiaServiceCard(MafiaServices service) : ServiceCardBase
{
    public MafiaServices Service => service;

    public override bool IsAvailable => GameManager.State.Mafia.CanBuyService(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    protected override void OnYesClicked()
    {
        var bought = GameManager.State.Mafia.BuyService(service);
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
