/*
 * Lays out the sheet's three ratings and a remark, and fills them in from the state of the game.
 * The nodes exist once the view is made, but the ratings and the remark are not filled in until
 * Initialize is called.
 */
namespace BlueLedger.Game.Story.Ratings;

/// <summary>What is printed on the ratings sheet.</summary>
public sealed class VizorInfo : View
{
    public const int Remarks = 9;

    public VizorRating CityHal { get; } = Make(new VizorRating(VizorRatingTypes.CityHall));

    public VizorRating Mafia { get; } = Make(new VizorRating(VizorRatingTypes.Mafia));

    public VizorRating PoliceStation { get; } = Make(new VizorRating(VizorRatingTypes.PoliceStation));

    public Label Message { get; } = Typed();

    public Node MafiaRoot => Mafia.Node;

    public void Initialize()
    {
        // An eliminated family loses its row, though its rating is still initialized below.
        MafiaRoot.Active = !GameManager.State.Mafia.IsEliminated;
        CityHal.Initialize();
        Mafia.Initialize();
        PoliceStation.Initialize();
        // The number completes a text's id: a 4 prints VizorMessage4. Raising Remarks calls for
        // new texts to match.
        Message.Text = Localize("VizorMessage" + Dice.Decor.Range(1, Remarks + 1));
    }

    protected override Node Build() =>
        Column(
            Letterhead(Title("VizorTitle").InSize(80).Inked(Inks.Red), Caption("VizorSubtitle").RightAligned()),
            CityHal,
            Mafia,
            PoliceStation,
            Rule(),
            Message,
            Caption("VizorClose").RightAligned());
}
