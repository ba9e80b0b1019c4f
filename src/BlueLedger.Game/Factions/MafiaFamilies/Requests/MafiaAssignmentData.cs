namespace BlueLedger.Game.Factions.MafiaFamilies.Requests;

/// <summary>The record of one request: a crime to stay away from, or else an investigation to bury.</summary>
public sealed class MafiaAssignmentData : BaseData
{
    public string CrimeId = "";
    public string InvestigationId = "";
    public bool NewMafia;

    /// <summary>The clock time at which a crime request arrives.</summary>
    public float Time;
    public int Reward;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "crime", out CrimeId);
        TryGetCleanedUpId(row, "investigation", out InvestigationId);
        NewMafia = row.Bool("new_mafia");
        if (CrimeId != "")
        {
            TryParseTime(row, "time", out Time);
        }

        Reward = row.Int("reward");
    }
}
