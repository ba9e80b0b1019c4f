/*
 * Draws one gang as a clickable card. Build makes the labels and Initialize fills them, so the
 * card must be built first. The texts are a snapshot of that moment and do not follow later
 * changes of the gang, so whoever shows the cards has to make or fill them again. A press on the
 * card opens the board of the gang given last.
 */
namespace BlueLedger.Game.Factions.Gangs.Tab;

/// <summary>A gang in the folder of cases: its sign, its leader and how many of its people are in custody.</summary>
public sealed class GangCard : View
{
    /// <summary>
    /// GangsTab takes Width and Height as the cell size of its grid, so a change here changes the
    /// layout there.
    /// </summary>
    public const float Width = 480;
    public const float Height = 230;

    private Image logo = null!;
    private Label name = null!;
    private Label leader = null!;
    private Label members = null!;
    private Label informers = null!;

    public Gang Gang { get; private set; } = null!;

    public void Initialize(Gang gang)
    {
        Gang = gang;
        logo.Path = gang.LogoPath;
        name.Text = gang.Name;
        leader.Text = gang.Leader.Name;
        members.Text = gang.NumAllMembers.ToString(System.Globalization.CultureInfo.InvariantCulture);
        informers.Text = gang.NumInformers.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ShowBoard() => GangScreen.Instance.Show(Gang);

    protected override Node Build()
    {
        var face = IndexCard(
            Row(
                logo = Art().Sized(150, 150),
                Column(
                    name = Heading().OneLine(),
                    Row(Caption("GangCardLeader"), leader = Body().OneLine()).Spaced(Space.Tight),
                    Row(Caption("GangCardMembers"), members = Title().OneLine()).Spaced(Space.Tight),
                    Row(Caption("GangCardInformers"), informers = Title().OneLine()).Spaced(Space.Tight))
                .Spaced(Space.Tight).Growing())
            .Spaced(Space.Normal).Aligned(Alignment.Center)).Sized(Width, Height);
        face.AddButton(ShowBoard);
        return Stack(face).Sized(Width, Height);
    }
}
