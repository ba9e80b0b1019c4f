/*
 * Puts the case on a card and leads from it to one of two screens. IsShown reads the saved case to
 * decide whether the card has a place at all. OnEnable writes the photograph count and the
 * button's text from that same state, and the button's Open checks SequenceStarted again when it
 * is pressed.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The killer's case among the running ones: how many photographs are in, and the way to the notebook.</summary>
public sealed class SerialKillerCaseCard : View
{
    private Label frames = null!;
    private TextButton open = null!;

    /// <summary>Only while the chief works the case himself, and has something of it.</summary>
    public static bool IsShown => GameManager.State.SerialKiller is
    {
        // The list pattern looks only at the first murder and simply fails on an empty list.
        // Photographs from a later murder are enough by themselves, even if the first clue was
        // never found.
        IsInvestigating: true, IsCollaboaratingWithFeds: false, SuspectFound: false,
    } killer && (killer.Murders is [{ ClueFound: true }, ..] || killer.NumCollectedFrames > 0);

    public void Open()
    {
        if (GameManager.State.SerialKiller.SequenceStarted)
        {
            SerialKillerInvestigationScreen.Instance.Open();
        }
        else
        {
            SerialKillerNotebookWindow.Instance.Open();
        }
    }

    protected override Node Build()
    {
        open = Primary("SerialKillerCaseOpen", Open);
        var face = IndexCard(
            Letterhead(Heading("SerialKillerCaseTitle").OneLine()),
            Typed("SerialKillerCaseDescription").InSize(Fonts.Smallest),
            Row(Caption("InvestigationCardFrames"), frames = Title().OneLine()).Spaced(Space.Tight),
            Buttons(open)).Sized(InvestigationCard.Width, InvestigationCard.Height);
        return Stack(face, Stamp(Caption("SerialKillerCaseStamp"), Inks.Red).At(Anchor.TopRight, -Space.Normal, -Space.Wide).Turned(6))
            .Sized(InvestigationCard.Width, InvestigationCard.Height);
    }

    /// <summary>
    /// Both texts are set only here, so a change made while the card is showing appears the next
    /// time it is enabled. Frames count by whole murders: two murders with their photographs found
    /// give 6/15.
    /// </summary>
    protected override void OnEnable()
    {
        frames.Text = $"{GameManager.State.SerialKiller.NumCollectedFrames}/{SerialKillerEvent.AllFrames}";
        open.Text = Localize(GameManager.State.SerialKiller.SequenceStarted ? "SerialKillerCaseOpenSequence" : "SerialKillerCaseOpen");
    }
}
