namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>
/// One torture and what it does to the suspect's health and will, in tenths of a full bar. A row without a gang serves
/// every gang.
/// </summary>
public sealed class GangTortureData : BaseData
{
    public string GangId = "";
    public GangTortureTypes Type;
    public int HP;
    public int WP;

    protected override void LoadFromJson(JsonData row)
    {
        if (TryGetCleanedUpId(row, "gang_id", out var gangId))
        {
            GangId = gangId;
        }

        // A type that the basement does not have is the barrel.
        Type = TryParseEnum<GangTortureTypes>(row, "type", out var type) && Enum.IsDefined(type) ? type : default;
        HP = row.Int("HP");
        WP = row.Int("WP");
    }
}
