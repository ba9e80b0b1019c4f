/*
 * Lays out the evening screen: a room with the table, and over it the score cards, the day and the
 * button. CountTheDay in the other half of the class fills the labels, unlocks the button and
 * throws chips from the two seats onto the table built here.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

public sealed partial class MafiaWarsScreen
{
    /// <summary>
    /// Scales a random point of the unit sphere axis by axis, so a chip starts at most 1.9, 1 and
    /// 2.2 away from its seat's point. X alone also sets how far the aim strays from the middle.
    /// </summary>
    private static readonly Vector3 PositionRandness = new(1.9f, 1, 2.2f);
    /// <summary>
    /// Sands stands for the old family and Vargas for the new one. Their seats mirror each other on
    /// the X axis, matching the score cards at the left and right.
    /// </summary>
    private static readonly Seat SandsSeat = new(ChipTemplate.Sands, new(-9, 3, 0), new(-1.5f, 6, -2.4f));
    private static readonly Seat VargasSeat = new(ChipTemplate.Vargas, new(9, 3, 0), new(1.5f, 6, -2.4f));

    /// <summary>
    /// Set by Build and filled by CreateChip, so no chip can be thrown before the screen is built.
    /// </summary>
    private Node table = null!;

    public Label SandsPoints { get; } = Title().InSize(144);

    public Label VargasPoints { get; } = Title().InSize(144);

    public TextButton ContinueButton { get; } = Primary("Continue", GoToShift).PressedBy(InputActions.Submit);

    protected override Node Build()
    {
        // Kept in a variable because the flicker effect needs the same node that lies in the room.
        var lamplight = Art("MafiaWars/Lamplight");
        var day = Localize("MafiaWarsDay", MafiaWars.DayOfWars(GameManager.State.Day), Tuning.MafiaWarsDuration);
        var papers = Stack(
            Plate(Title("MafiaWarsTitle").Inked(Inks.Card).Centered(), Typed().Saying(day).Inked(Inks.Amber).Centered())
                .Padded((48, Space.Normal)).Spaced(0).At(Anchor.Top, 0, -Space.Page),
            ScoreCard(newMafia: false, SandsPoints).Turned(2).At(Anchor.BottomLeft, 48, 48),
            ScoreCard(newMafia: true, VargasPoints).Turned(-2).At(Anchor.BottomRight, -48, 48),
            ContinueButton.At(Anchor.Bottom, 0, 48));

        // The room is larger than any screen and never scaled, so that the chips always land on its felt.
        var room = Stack(Art("MafiaWars/BackRoom"), table = Stack().At(Anchor.Center, 0, -190), lamplight)
            .Sized(2560, 1440).At(Anchor.Center);
        // Only the papers get the safe area; the room stays outside it, so a screen's margins do
        // not shift the table.
        return Stack(Fill(Inks.Ink), room, papers.With(new SafeAreaRoot())).With(
            new UIGroupNavigation(),
            new FlickerEffect { Target = lamplight, Frequency = 3, ClampMin = 0.75f },
            new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk },
            new AudioSource
            {
                Clip = AudioClip.Load("Sounds/Clock"),
                Output = Mixers.Current.Ambience,
                Loop = true,
                PlayOnEnable = true,
            });
    }

    private static Shape ScoreCard(bool newMafia, Label points)
    {
        var ink = newMafia ? Tuning.NewMafiaWarColor : Tuning.OldMafiaWarColor;
        // The note marks the card whose family the chief backs. SupportingNewMafia starts as
        // false, so without a choice the old family's card carries it.
        return Card(
            Letterhead(Title().Saying(Mafia.FamilyNameOf(newMafia)), Art(Mafia.EmblemOf(newMafia)).Sized(56, 56)),
            points.Inked(ink).OneLine().Centered(),
            Wars.SupportingNewMafia == newMafia
                ? Note(Heading("MafiaWarsYourSide").InSize(28).OneLine()).Padded((Space.Normal, 4))
                    .Turned(-3).At(Anchor.Bottom, 0, -Space.Wide)
                : null)
            .Padded(Space.Wide).Wide(304);
    }

    /// <summary>A family's chips, where it throws them from, and where its lead is marked.</summary>
    private sealed record Seat(ChipTemplate ChipTemplate, Vector3 EmittPoint, Vector3 LeaderChipPosition);
}
