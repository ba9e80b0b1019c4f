namespace BlueLedger.Game.Events.PressConferences;

/// <summary>A question from the press, asked on its day or on the morning after its press id was scheduled.</summary>
public sealed class PressConferenceData : BaseData
{
    private const int MostAnswers = 4;

    public int Day;
    public string PressId = "";
    public PressConferenceDurations Duration;
    public Answer[] Answers = [];

    protected override void LoadFromJson(JsonData row)
    {
        Day = row.Int("day");
        TryGetCleanedUpId(row, "press_id", out PressId);
        TryParseEnum(row, "duration", out Duration);
        Answers =
        [
            .. Enumerable.Range(1, MostAnswers).TakeWhile(n => row.Has($"answershort{n}"))
                .Select(n => new Answer(row.Int($"chl{n}"), row.Int($"ml{n}"))),
        ];
    }

    /// <summary>What an answer does to the loyalty of city hall and of the mafia.</summary>
    public readonly record struct Answer(int CHL, int ML);
}
