namespace BlueLedger.Game.Pastimes.Records;

/// <summary>A record, cassette or compact disc, and the catalogue issues that sell it.</summary>
public sealed class VinylData : BaseData
{
    public MusicPreset Preset;
    public Color Color;

    /// <summary>The first issue that offers it; 0 when none does.</summary>
    public int IssueStart;

    public int IssueEnd;
    public int Price;
    public bool IsPsycho;

    protected override void LoadFromJson(JsonData row)
    {
        TryParseEnum(row, "preset", out Preset);
        Color = row.Text("color") is [_, .. var digits] ? Color.Parse($"#{digits[..6]}") : Color.White;
        IssueStart = row.Int("issue_start");
        IssueEnd = row.Int("issue_end");
        Price = row.Int("price");
        IsPsycho = row.Bool("psycho");
    }
}
