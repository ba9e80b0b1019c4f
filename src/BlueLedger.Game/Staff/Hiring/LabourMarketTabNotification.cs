/*
 * Shows on a disc how many applicants could be hired into free slots, asking the candidate
 * collection on enabling and on every update, and hides the disc when there are none.
 */
namespace BlueLedger.Game.Staff.Hiring;

/// <summary>The red counter of the people who could be hired right now.</summary>
public sealed class LabourMarketTabNotification : View
{
    private Shape notification = null!;
    private Label notificationNumber = null!;
    private int previousNumHires;

    protected override Node Build() =>
        Stack(notification = Disc(Inks.Red, 36)
            .Containing(notificationNumber = Heading().InSize(26).Inked(Inks.Card).Centered()));

    protected override void OnEnable() => UpdateNotification();

    protected override void Update() => UpdateNotification();

    private void UpdateNotification()
    {
        var hires = GameManager.State.Employees.Candidates.NumPossibleHires;
        notification.Node.Active = hires > 0;
        // The label is written only when the number changes. Zero is not remembered, so going from
        // 3 to 0 and back to 3 needs no new text.
        if (hires > 0 && hires != previousNumHires)
        {
            previousNumHires = hires;
            notificationNumber.Text = hires.ToString();
        }
    }
}
