namespace BlueLedger.Game.Investigations.Records;

/// <summary>The record of one of the campaign's cases: its call, its evidence and where the suspects hide.</summary>
public sealed class InvestigationData : CallData
{
    public const int MaxSuspects = 3;
    public const int MaxArrests = 3;

    /// <summary>The frames of the case are numbered 1 to this.</summary>
    public int NumFrames;

    /// <summary>The frames of the crime in the order they happened; one for each place on the wall.</summary>
    public int[] CorrectOrder = [];

    public bool DetectiveCanDie;

    public int NumSuspects;

    public InvestigationArrestData[] Arrests = [];

    /// <summary>The gang whose member this case is after; empty for a case of its own.</summary>
    public string GangId = "";

    protected override void LoadFromJson(JsonData row)
    {
        base.LoadFromJson(row);
        NumFrames = row.Int("num_pieces");
        if (row.TryGetValue("correct_order", out string order))
        {
            CorrectOrder = ParseIndices(order);
        }

        DetectiveCanDie = row.Bool("detective_can_die");
        NumSuspects = 0;
        while (NumSuspects < MaxSuspects && row.Text("suspect_name" + (NumSuspects + 1)) != "")
        {
            NumSuspects++;
        }

        List<InvestigationArrestData> arrests = [];
        for (var n = 1; n <= MaxArrests; n++)
        {
            TryGetCleanedUpId(row, "arrest_location" + n, out var locationId);
            if (locationId == "")
            {
                break;
            }

            arrests.Add(new InvestigationArrestData
            {
                LocationId = locationId,
                Score = row.Int("arrest_score" + n),
                PossibleOffenders = row.TryGetValue("possible_offenders" + n, out string possible)
                    ? ParseIndices(possible)
                    : [],
                ActualOffenders = row.TryGetValue("actual_offenders" + n, out string actual) ? ParseIndices(actual) : [],
            });
        }

        Arrests = [.. arrests];
    }
}
