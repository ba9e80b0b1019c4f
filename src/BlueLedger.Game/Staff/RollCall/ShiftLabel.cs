/*
 * Shows the shift and date of the game state in one row; both are read when the view is created
 * and again only when UpdateText is called.
 */
namespace BlueLedger.Game.Staff.RollCall;

/// <summary>Today's shift and date, for a dark plate.</summary>
public sealed class ShiftLabel : View
{
    private Label text = null!;
    private Label date = null!;

    public void UpdateText()
    {
        text.Text = GameManager.State.Shift.GetText();
        date.Text = GameUtilities.DateToStringShort(GameManager.State.Date);
    }

    protected override Node Build() =>
        Row(text = Caption().Inked(Inks.Mist).Growing(), date = Caption().Inked(Inks.Amber)).Spaced(Space.Tight);

    protected override void OnCreate() => UpdateText();
}
