namespace BlueLedger.Game.Events.Newspapers;

/// <summary>The top half of a front page, which lands on the table when it is switched on.</summary>
public sealed partial class Newspaper(NewspaperTypes paper) : View
{
    private const int StainPercent = 50;
    private const int StainReachX = 330;
    private const int StainReachY = 220;
    private const float OpenLines = 1.25f;
    private const float TightLines = OpenLines - 0.2f;

    public NewspaperTypes Paper => paper;

    /// <summary>The photograph is the headline's own where it has one, else the paper's stock photograph.</summary>
    public void Initialize(string headline, string photograph = "")
    {
        var (state, dice) = (GameManager.State, Dice.Decor);
        day.Text = $"{state.Day}";
        date.Text = GameUtilities.DateToStringLong(state.Date);
        title.Text = headline;
        var spacing = TextDatabase.Instance.CurrentLanguage is SystemLanguage.Japanese or SystemLanguage.Chinese
            ? OpenLines
            : TightLines;
        title.Style = title.Style with { LineSpacing = spacing };

        var columns = columnVariations.GetRandomItem(dice);
        Array.ForEach(columnVariations, variation => variation.Active = variation == columns);
        var place = Array.IndexOf(columnVariations, columns);
        photographs[place].Path = photograph != "" && Pictures.Exists(photograph)
            ? photograph
            : GetPhotographPath(paper, place);

        stain.Active = dice.Range(0, 100) < StainPercent;
        if (stain.Active)
        {
            stain.Position = new Vector2(dice.Range(-StainReachX, StainReachX), dice.Range(-StainReachY, StainReachY));
            stain.Rotation = dice.Range(0, 360);
        }
    }
}
