/*
 * Offers the chief a gang and makes sure that the morning's callback is run on either answer.
 * Accept starts the investigation and hands the callback to the gang's board, to run when that
 * closes; Refuse leaves it to OnClose. The accepted flag tells OnClose which way the window was
 * left, so both methods set it before they call Close.
 */
namespace BlueLedger.Game.Factions.Gangs.Offer;

/// <summary>
/// The morning after a gang's lowest member is caught: he is a way into the whole gang, if the chief wants to take it
/// on. The morning goes on once he has refused, or has accepted and closed the gang's board.
/// </summary>
public sealed class FirstGangMemberCaughtWindow : BaseWindowSingleton<FirstGangMemberCaughtWindow>
{
    private Image gangLogo = null!;
    private Image gangMemberPortrait = null!;
    private Label message = null!;
    private Gang? gang;
    private Action? finishCallback;
    private bool accepted;

    public Gang? Gang => gang;

    public void Show(Gang offered, Action finishCallback)
    {
        (gang, this.finishCallback, accepted) = (offered, finishCallback, false);
        gangLogo.Path = offered.LogoPath;
        gangMemberPortrait.Path = offered.LowestMember.PortraitPath;
        message.Text = Localize(
            "GangMemberFirstArrestMessage", "<b>" + offered.LowestMember.Name + "</b>", "<b>" + offered.Name + "</b>");
        Open();
    }

    public void Accept()
    {
        // Ignores a second press while the window closes, and a press once OnClose has cleared the
        // gang, so that the investigation is not started twice.
        if (gang is null || IsClosing)
        {
            return;
        }

        accepted = true;
        GameManager.State.Gangs.StartInvestigation(gang);
        Close();
        // The callback is moved, not copied: with the field emptied, the board alone holds it and
        // the morning cannot go on twice.
        if (finishCallback is { } finish)
        {
            finishCallback = null;
            GangScreen.Instance.WhenClosed(finish);
        }
    }

    public void Refuse()
    {
        if (!IsClosing)
        {
            accepted = false;
            Close();
        }
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("GangMemberFirstArrestTitle")),
            Row(
                Card(gangMemberPortrait = Scenery().Sized(200, 240)).Padded(Space.Tight).Turned(2),
                Column(gangLogo = Art().Sized(150, 150), message = Typed()).Spaced(Space.Normal).Growing())
            .Spaced(Space.Page).Aligned(Alignment.Center),
            Buttons(
                Secondary("GangOfferRefuse", Refuse).PressedBy(InputActions.Cancel),
                Primary("GangOfferAccept", Accept).PressedBy(InputActions.Submit)));

    protected override void OnClose()
    {
        // The field is cleared first, so that Accept does nothing from now on; the local still
        // names the gang for the board.
        var shown = gang;
        gang = null;
        if (accepted && shown is not null)
        {
            GangScreen.Instance.Show(shown);
        }
        else
        {
            Callbacks.RunOnce(ref finishCallback);
        }
    }
}
