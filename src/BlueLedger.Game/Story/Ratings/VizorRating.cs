/*
 * Rates what one group thinks of the chief and shows it as thumbs. GetRating picks the loyalty
 * figure and limits for the type, and Rate turns them into 0 to 3; NoRating stands in while the
 * police opinion is unknown. The thumbs and question mark are made with the object, and Initialize
 * only switches them, so it must be called again to show a changed loyalty.
 */
namespace BlueLedger.Game.Story.Ratings;

/// <summary>A line of the ratings sheet: three thumbs, up or down.</summary>
public sealed class VizorRating(VizorRatingTypes type) : View
{
    public const int NoRating = -1;

    private const int Thumbs = 3;

    public VizorRatingTypes Type => type;

    public Node[] ThumbsUp { get; } = ThumbsOf("Morning/ThumbUp");

    public Node[] ThumbsDown { get; } = ThumbsOf("Morning/ThumbDown");

    public Node QuestionMark { get; } = Stamp(Heading("VizorUnknown"), Inks.Pencil).Node;

    public int GetRating() => Type switch
    {
        VizorRatingTypes.CityHall => Rate(
            GameManager.State.CityHall.Loyalty,
            Tuning.VizorCityHallRating1, Tuning.VizorCityHallRating2, Tuning.VizorCityHallRating3),
        VizorRatingTypes.Mafia => Rate(
            GameManager.State.Mafia.Loyalty,
            Tuning.VizorMafiaRating1, Tuning.VizorMafiaRating2, Tuning.VizorMafiaRating3),

        // Police do not talk to outsiders: only a snitch tells the chief how the squad room feels.
        VizorRatingTypes.PoliceStation when GameManager.State.Employees.Snitch.CanHireNewSnitch => NoRating,
        VizorRatingTypes.PoliceStation => Rate(
            GameManager.State.Employees.TeamLoyalty,
            Tuning.VizorPoliceStationRating1, Tuning.VizorPoliceStationRating2, Tuning.VizorPoliceStationRating3),
        _ => throw new ApplicationException("Invalid rating type: " + Type),
    };

    public void Initialize()
    {
        var rating = GetRating();
        QuestionMark.Active = rating == NoRating;
        for (var i = 0; i < Thumbs; i++)
        {
            ThumbsUp[i].Active = i < rating;
            // A rating of 2 shows thumbs up 0 and 1 and thumb down 0, three in all. NoRating needs
            // its own test, as 3 - (-1) would turn all three down.
            ThumbsDown[i].Active = rating != NoRating && i < Thumbs - rating;
        }
    }

    protected override Node Build() =>
        Row([Heading($"VizorRatingTypes_{Type}").InSize(44).Growing(), .. ThumbsUp, .. ThumbsDown, QuestionMark])
            .Aligned(Alignment.Center).Tall(88);

    /// <summary>
    /// The limits are inclusive and tested from the top, so they must rise from one to three.
    /// </summary>
    private static int Rate(float value, int one, int two, int three) =>
        value >= three ? 3 : value >= two ? 2 : value >= one ? 1 : 0;

    private static Node[] ThumbsOf(string path) =>
        [.. Enumerable.Range(0, Thumbs).Select(_ => Art(path).Sized(72, 72).Node)];
}
