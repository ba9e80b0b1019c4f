/*
 * Sells one piece of evidence against either an officer or the mafia, with texts, price and
 * picture read from the current SpecialEvent. TotemShopWindow calls Initialize on its buttons
 * before it opens; until then order is null and the properties fall back to empty values. A
 * purchase goes to SpecialEvents and then back to the window, which marks the shop as sold.
 */
namespace BlueLedger.Game.Events.Totems;

/// <summary>A piece of evidence for sale. Whether the chief can afford it is settled when the shop opens.</summary>
public sealed class TotemButton(TotemTypes totemType) : ServiceCardBase
{
    private SpecialEvent? order;
    private bool affordable;

    public TotemTypes TotemType => totemType;

    public override bool IsAvailable => affordable && !TotemShopWindow.Instance.Sold;

    public override string Title => order is null ? "" : Localize("SpecialEventTotemTitle", Target(order));

    public override string Description => totemType switch
    {
        TotemTypes.BlameMafia => order?.BlameMafiaDescription ?? "",
        _ => order?.BlameOfficerDescription ?? "",
    };

    public override int Price => order is null ? 0 : totemType switch
    {
        TotemTypes.BlameMafia => order.BlameMafiaPrice,
        _ => order.BlameOfficerPrice,
    };

    protected override string? PicturePath => order is null ? null : totemType switch
    {
        TotemTypes.BlameMafia => order.BlameMafiaIcon.GetPicturePath(),
        _ => order.BlameOfficerIcon.GetPicturePath(),
    };

    /// <summary>
    /// Sold comes first and gives no reason; an eliminated mafia is named before the price, even
    /// when both stand in the way.
    /// </summary>
    protected override string Obstacle =>
        TotemShopWindow.Instance.Sold ? "" : Localize(totemType == TotemTypes.BlameMafia && Mafia.IsEliminated
            ? "SpecialEventTotemNobodyToBlame"
            : "SpecialEventTotemTooDear");

    protected override string ConfirmationTextId => "SpecialEventTotemConfirmMessage";

    private static Mafia Mafia => GameManager.State.Mafia;

    public void Initialize(SpecialEvent e)
    {
        order = e;
        // Needs order to be set already. Reading the path now makes an event with no valid icon
        // fail as the shop opens, not later when the card is drawn.
        _ = PicturePath ?? throw new ApplicationException("Invalid totem: " + totemType);
        // Worked out once, so money gained or spent while the shop is open does not change it.
        affordable = GameManager.State.Jack.Money >= Price
            && (totemType != TotemTypes.BlameMafia || !Mafia.IsEliminated);
    }

    protected override void OnYesClicked()
    {
        GoBack();
        GameManager.State.SpecialEvents.BuyTotem(totemType, Price);
        TotemShopWindow.Instance.OnTotemBought();
    }

    private string Target(SpecialEvent e) => totemType switch
    {
        TotemTypes.BlameMafia when e.Id == Tuning.LGBTEventId => Localize("Church"),
        TotemTypes.BlameMafia => Mafia.BossName,
        TotemTypes.BlameOfficer => e.OfficerToBlame.FullName,
        _ => throw new ApplicationException("Invalid totem: " + totemType),
    };
}
