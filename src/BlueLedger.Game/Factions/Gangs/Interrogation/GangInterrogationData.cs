namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>One question that the chief may put to a gang's caught man. Its words are its id's _QUESTION and _ANSWER.</summary>
public sealed class GangInterrogationData : BaseData
{
    public string GangId = "";
    public int PackIndex;
    public bool IsRight;

    protected override void LoadFromJson(JsonData row)
    {
        if (TryGetCleanedUpId(row, "gang_id", out var gangId))
        {
            GangId = gangId;
        }

        PackIndex = row.Int("pack");
        IsRight = row.Bool("is_right");
    }
}
