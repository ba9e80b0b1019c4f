/*
 * Shows one murder's numbered card together with its evidence. Build reads Horizontal once to
 * arrange the parts, and Initialize fills them, so the same page can be given another murder
 * later.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The left-hand page of a murder: the killer's card and, once it is found, the evidence he dropped.</summary>
public sealed class SerialKillerLeftPage : View
{
    private Label cardNumber = null!;
    private Node evidenceRoot = null!;
    private Image evidence = null!;
    private Label evidenceText = null!;

    /// <summary>Laid out for a card that is wider than tall, or for one that is taller.</summary>
    public bool Horizontal { get; init; }

    /// <summary>
    /// Made along with the page, so Build can place it and Initialize can fill it.
    /// </summary>
    public SerialKillerCard Card { get; } = Make<SerialKillerCard>();

    public void Initialize(SerialKillerMurder murder)
    {
        cardNumber.Text = Localize("SerialKillerCardNumber", murder.Number);
        Card.Initialize(murder);
        // Hides the whole block, caption included; a picture left from another murder stays out of
        // sight until new evidence replaces it.
        evidenceRoot.Active = murder.EvidenceFound;
        if (murder.EvidenceFound)
        {
            evidence.Picture = murder.EvidenceImage;
            evidenceText.Text = murder.EvidenceText;
            // EvidenceText is empty for all murders but one, so the label usually gives up its
            // place beside the picture.
            evidenceText.Node.Active = murder.EvidenceText != "";
        }
    }

    protected override Node Build()
    {
        cardNumber = Heading().Centered();
        evidence = Art().Sized(280, 210);
        evidenceText = Typed().InSize(Fonts.Smallest).Growing();
        evidenceRoot = Column(
                Caption("SerialKillerEvidenceCaption"),
                Horizontal
                    ? Row(Look.Card(evidence).Padded(Space.Tight).Turned(2), evidenceText).Spaced(Space.Normal)
                    : Column(Look.Card(evidence).Padded(Space.Tight).Turned(2), evidenceText).Spaced(Space.Tight))
            .Spaced(Space.Tight);
        // Horizontal puts the evidence below the card, with its text beside the picture; otherwise
        // the evidence stands beside the card, with its text below.
        var card = Card.Turned(Horizontal ? -2 : 2).Placed(Alignment.Center);
        return (Horizontal
                ? Column(cardNumber, card, evidenceRoot)
                : Column(cardNumber, Row(card, evidenceRoot).Spaced(Space.Normal)))
            .Spaced(Space.Normal).At(Anchor.Fill);
    }
}
