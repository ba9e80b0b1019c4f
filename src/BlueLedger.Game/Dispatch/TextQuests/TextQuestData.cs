namespace BlueLedger.Game.Dispatch.TextQuests;

/// <summary>The record of one text quest. Its id names its texts and its picture.</summary>
public sealed class TextQuestData : BaseData
{
    public string CallId = "";

    protected override void LoadFromJson(JsonData row) => CallId = (string)row["call"];
}
