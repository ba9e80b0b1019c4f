namespace BlueLedger.Game.Events.Hearings;

/// <summary>A question that the prosecutor puts about a court order's riot.</summary>
public sealed class HearingData : BaseData
{
    private const int MostAnswers = 4;

    public string EventId = "";
    public bool IsKey;

    /// <summary>The answers that the row has, from 1 to 4, in order.</summary>
    public List<int> Answers = [];

    public int ML;
    public int CHL;
    public int TL;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "event", out EventId);
        IsKey = row.Bool("is_key");
        ML = row.Int("ml");
        CHL = row.Int("chl");
        TL = row.Int("tl");
        Answers = [];
        for (var n = 1; n <= MostAnswers; n++)
        {
            if (row.Text("answershort" + n) == "")
            {
                continue;
            }

            if (row.Text("answerfull" + n) == "")
            {
                Log.Error($"No long answer for {Id} on index {n + 1}");
                continue;
            }

            Answers.Add(n);
        }
    }
}
