namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>One of the killer's murders: where and on which day of the case, and what the chief must find of it.</summary>
public sealed class SerialKillerData : BaseData
{
    public const int MaxEvidenceLocations = 7;

    public string LocationId = "";

    /// <summary>The day of the case, 1 being its first.</summary>
    public int Day;

    /// <summary>Kept for the table's sake; the murder's call rings when the day starts.</summary>
    public float Time;

    /// <summary>Which of the murder's three frames belongs in the sequence.</summary>
    public int RightFrameIndex;

    /// <summary>The murder's place, 1 to 5, in the sequence that names the killer.</summary>
    public int FrameOrder;

    /// <summary>The places that the killer's message may mean.</summary>
    public List<string> EvidenceLocationIds = [];

    /// <summary>Counted from 1 among <see cref="EvidenceLocationIds"/>: where the evidence lies.</summary>
    public int RightLocationIndex;

    protected override void LoadFromJson(JsonData row)
    {
        LocationId = CleanupId(row.Text("location"));
        Day = row.Int("day");
        Time = ParseTime(row.Text("time"));
        RightFrameIndex = row.Int("right_frame");
        FrameOrder = row.Int("frame_order");
        for (var i = 1; i <= MaxEvidenceLocations && TryGetCleanedUpId(row, "location" + i, out var id); i++)
        {
            EvidenceLocationIds.Add(id);
        }

        RightLocationIndex = row.Int("right_location");
    }
}
