namespace BlueLedger.Game.Story.Comics;

/// <summary>One panel of the comic book: where it is printed, and where its speaker's head is.</summary>
public sealed class ComicsData : BaseData
{
    /// <summary>The cover is page 1.</summary>
    public int Page;
    public bool IsLower;

    /// <summary>A point of the picture, y down; none if nobody speaks.</summary>
    public Vector2? Speaker;

    public string PicturePath => "Comics/" + Id;

    public string CaptionTextId => Id + "_CAPTION";

    public string SpeechTextId => Id + "_SPEECH";

    protected override void LoadFromJson(JsonData row)
    {
        Page = row.Int("page");
        IsLower = row.Bool("lower");
        Speaker = ParseIndices(row.Text("speaker")) is [var x, var y] ? new Vector2(x, y) : null;
    }
}
