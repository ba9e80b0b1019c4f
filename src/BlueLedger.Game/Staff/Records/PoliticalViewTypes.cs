/*
 * Names the political views and maps each to its text, its colour and its opposite. The three
 * lookups are separate switches that throw on a value they do not list, so a new view needs an arm
 * in each of them.
 */
namespace BlueLedger.Game.Staff.Records;

/// <summary>The side that someone takes in the fight for city hall. On screen, neutral means unknown.</summary>
public enum PoliticalViewTypes
{
    /// <summary>
    /// Being first, this is the value of a field that nobody has set.
    /// </summary>
    Neutral,
    PoliticalView1,
    PoliticalView2,
}

/// <summary>The words, colours and opposites of the political views.</summary>
public static class PoliticalViewTypesExtension
{
    public static string GetText(this PoliticalViewTypes view) => Localize(view switch
    {
        PoliticalViewTypes.Neutral => "PoliticalViewUnknow",
        PoliticalViewTypes.PoliticalView1 => "PoliticalView1",
        PoliticalViewTypes.PoliticalView2 => "PoliticalView2",
        _ => throw Unsupported(view),
    });

    public static Color GetColor(this PoliticalViewTypes view) => view switch
    {
        PoliticalViewTypes.Neutral => Tuning.PolitivalViewUnknownColor,
        PoliticalViewTypes.PoliticalView1 => Tuning.PolitivalView1Color,
        PoliticalViewTypes.PoliticalView2 => Tuning.PolitivalView2Color,
        _ => throw Unsupported(view),
    };

    /// <summary>
    /// Neutral has no opposite and throws here, unlike in the text and colour lookups, so callers
    /// must rule it out first.
    /// </summary>
    public static PoliticalViewTypes GetOpposingView(this PoliticalViewTypes view) => view switch
    {
        PoliticalViewTypes.PoliticalView1 => PoliticalViewTypes.PoliticalView2,
        PoliticalViewTypes.PoliticalView2 => PoliticalViewTypes.PoliticalView1,
        _ => throw Unsupported(view),
    };

    /// <summary>
    /// Returns the exception instead of throwing it, so that the switch arms can use it in a throw
    /// expression.
    /// </summary>
    private static ApplicationException Unsupported(PoliticalViewTypes view) =>
        new("Unsupported political view: " + view);
}
