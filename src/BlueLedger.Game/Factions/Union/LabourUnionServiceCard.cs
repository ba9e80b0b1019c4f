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

    protected override string Obstacle =>
        IsBought ? Localize("LabourUnionServiceArranged")
        : service == LabourUnionServices.PoliticalViews && !GameManager.State.PoliticalStruggle
            ? Localize("LabourUnionServiceTooEarly")
        : Localize("LabourUnionServiceTooDear");

    private static LabourUnion Union => GameManager.State.LabourUnion;

    private bool IsBought => service switch
    {
        LabourUnionServices.PoliticalViews => Union.PoliticalViewServiceBought,
        LabourUnionServices.NoMunicipal => Union.NoMunicipalServiceBought,
        LabourUnionServices.FireIllegally => Union.FireIllegallyServiceBought,
        _ => false,
    };

    protected override void OnYesClicked()
    {
        Union.BuyService(service);
        ShowMessage(service.GetBuyMessage());
    }
}
