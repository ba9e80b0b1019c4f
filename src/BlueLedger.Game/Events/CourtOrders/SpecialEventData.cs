namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>A court order: the riot that the prosecutor wants broken up, what it costs to refuse, and the hearing.</summary>
public sealed class SpecialEventData : BaseData
{
    public int Day;
    public string LocationId = "";
    public int MaxCops;
    public bool Swat;
    public bool PaddyWagon;
    public int CiPDenyCHL;
    public TotemIcons TotemOfficerIcon;
    public int TotemOfficerPrice;
    public TotemIcons TotemMafiaIcon;
    public int TotemMafiaPrice;
    public int QuestDisobeyCHL;
    public int HearingDay;

    protected override void LoadFromJson(JsonData row)
    {
        Day = row.Int("day");
        TryGetCleanedUpId(row, "location", out LocationId);
        MaxCops = row.Int("max_cops");
        Swat = row.Bool("swat");
        PaddyWagon = row.Bool("paddy_wagon");
        CiPDenyCHL = row.Int("cip_deny_chl");
        TotemOfficerIcon = Icon(row, "totem_officer_icon");
        TotemOfficerPrice = row.Int("totem_officer_price");
        TotemMafiaIcon = Icon(row, "totem_mafia_icon");
        TotemMafiaPrice = row.Int("totem_mafia_price");
        QuestDisobeyCHL = row.Int("quest_disobey_chl");
        HearingDay = row.Int("hearing_day");
    }

    // A name that is none of the icons reads as none, which the shop refuses to show.
    private static TotemIcons Icon(JsonData row, string key) =>
        TryParseEnum(row, key, out TotemIcons icon) && Enum.IsDefined(icon) ? icon : TotemIcons.None;
}
