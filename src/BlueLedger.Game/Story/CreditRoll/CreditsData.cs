/*
 * Reads a row's format from its "type" cell and its cleaned wording from its "text" cell.
 */
namespace BlueLedger.Game.Story.CreditRoll;

/// <summary>One line of the credits.</summary>
public sealed class CreditsData : BaseData
{
    public CreditsFormats Format;
    public string Text = "";

    protected override void LoadFromJson(JsonData row)
    {
        TryParseEnum(row, "type", out Format);
        Text = CleanupText(row.Text("text"));
    }
}
