/*
 * Shows the answers to a batch of requests one at a time in the same window. Show fills the queue,
 * and ShowNext takes a request from it, carries out what was granted and writes the letter.
 * Closing the letter runs OnClose, which opens any follow-up window and calls ShowNext again,
 * until the queue is empty and the callback runs.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>The mayor's answer to a request. What he grants takes effect when the answer is read.</summary>
public sealed class CityHallRequestResultWindow : BaseWindowSingleton<CityHallRequestResultWindow>
{
    private Letter letter = null!;
    private TextButton proceedButton = null!;
    private TextButton closeButton = null!;
    private Queue<CityHallRequestTypes> remaining = [];
    /// <summary>
    /// The request whose letter is open, or null between letters, in which case OnClose does
    /// nothing.
    /// </summary>
    private CityHallRequestTypes? shown;
    private bool approved;
    private Action? callback;

    /// <summary>Shows the requests one after another, all with the same verdict.</summary>
    public void Show(IEnumerable<CityHallRequestTypes> requests, bool approved, Action? callback)
    {
        (remaining, this.approved, this.callback) = (new(requests), approved, callback);
        ShowNext();
    }

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            Buttons(
                proceedButton = Primary("CityHallRequestProceed", Close)
                    .PressedBy(InputActions.Submit, InputActions.Cancel),
                closeButton = Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    protected override void OnClose()
    {
        if (shown is not { } request)
        {
            return;
        }

        // Cleared before ShowNext, which sets it again if another request is waiting.
        shown = null;
        if (approved)
        {
            FollowUp(request);
        }

        ShowNext();
    }

    private static void FollowUp(CityHallRequestTypes request)
    {
        switch (request)
        {
            case CityHallRequestTypes.NewOfficer or CityHallRequestTypes.NewDetective:
                PoliceStationWindow.Instance.ShowLabourMarket();
                break;
            case CityHallRequestTypes.SwatUpgrade:
                SwatUpgradeWindow.Instance.Open();
                break;
        }
    }

    private void ShowNext()
    {
        // With nothing left, the callback runs and the window is not reopened. An empty batch gets
        // here straight from Show, without a letter.
        if (!remaining.TryDequeue(out var request))
        {
            Callbacks.RunOnce(ref callback);
            return;
        }

        shown = request;
        Open();
        // Runs before the letter is written, because the approval text quotes the salary after the
        // raise. The SWAT upgrade is left out since ExecuteRequest throws for it; its level is
        // chosen in the window that FollowUp opens.
        if (approved && request != CityHallRequestTypes.SwatUpgrade)
        {
            request.ExecuteRequest();
        }

        var (title, text, picture) = approved
            ? (Localize("CityHallRequestApproved"), request.GetApprovalText(), "Messages/RequestApproved")
            : (Localize("CityHallRequestDenied"), Localize("CityHallRequestDeniedMessage"), "Messages/RequestDenied");
        letter.Write(title, request.GetTitle(), text, picture);
        (proceedButton.Node.Active, closeButton.Node.Active) = (approved, !approved);
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
    }
}
