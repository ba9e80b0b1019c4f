/*
 * Plays the evening count as a timed sequence. CountTheDay writes the scores, explains the scene
 * on the first day, lets both families throw at once, and ends by unlocking the button or, on the
 * last day, by announcing the winner; both ways lead to GoToShift. The scores and the verdict are
 * read from the saved MafiaWars, whose EndTheDay must have run first for NewMafiaWon to hold on
 * the last day.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>The evening of a day of the wars: each family throws its points on the table.</summary>
[Scene("MafiaWars")]
public sealed partial class MafiaWarsScreen : GameScene
{
    private const float PauseSeconds = 1;
    private const float ThrowingSeconds = 2;
    private const float SecondsBeforeLeaderChip = 0.5f;
    private const float ThrowSpeed = 0.7f;
    private const float MaxSpin = 20;

    private static readonly (float Min, float Max) SecondsBetweenChips = (0.1f, 0.3f);

    /// <summary>
    /// The chips on the table. CreateChip hands this same list to each new chip, so they all share
    /// it.
    /// </summary>
    private readonly List<Chip> chips = [];

    /// <summary>Puts a score on the table, for trying the scene by itself.</summary>
    public bool TestMode { get; init; }

    private static MafiaWars Wars => GameManager.State.Mafia.Wars;

    public static void GoToShift() => GameLevelManager.LoadLevel("ShiftEnd");

    /// <summary>
    /// Locked until the count is over. On the last day it stays locked, and the winner's message
    /// leads on instead.
    /// </summary>
    protected override void OnCreate() => ContinueButton.Interactable = false;

    protected override void OnStart() => Run(CountTheDay());

    private static void ShowHint(Action whenRead) => DeputyGenericTutorialWindow.Instance.Show(
        Localize(Wars.SupportingNewMafia ? "MafiaWarsVargasTutorial" : "MafiaWarsSandsTutorial"),
        showDarkScreen: true,
        whenRead);

    private static void AnnounceTheWinner()
    {
        var (title, message, picture) = Wars.NewMafiaWon
            ? ("MafiaWarsVargasWonTitle", "MafiaWarsVargasWonMessage", "Messages/MafiaWars/VargasWon")
            : ("MafiaWarsSandsWonTitle", "MafiaWarsSandsWonMessage", "Messages/MafiaWars/SandsWon");
        GenericMessageWindow.Instance.Show(
            Localize(title), from: null, Localize(message), picture, callback: GoToShift);
    }

    private static Vector3 GetRandomPosition(Vector3 position) =>
        position + (Dice.Decor.InUnitSphere() * PositionRandness);

    private IEnumerable<Wait> CountTheDay()
    {
        if (TestMode)
        {
            (Wars.OldMafiaPoints, Wars.NewMafiaPoints) = (12, 5);
        }

        // Read after the test scores are set, so that the labels, the throws and the lead all use
        // the same numbers.
        var (sands, vargas) = (Wars.OldMafiaPoints, Wars.NewMafiaPoints);
        (SandsPoints.Text, VargasPoints.Text) = ($"{sands}", $"{vargas}");
        yield return Wait.Seconds(PauseSeconds);
        if (Wars.IsStartOfMafiaWars)
        {
            // Holds the sequence until the hint has been read, so that no chips fly behind its
            // dark screen.
            yield return Wait.ForCallback(ShowHint);
            yield return Wait.Seconds(PauseSeconds);
        }

        // Neither throw is waited for, so the two run side by side. Both comparisons are strict:
        // at a tie no family gets a leader chip.
        Run(ThrowChips(SandsSeat, sands, leads: sands > vargas));
        Run(ThrowChips(VargasSeat, vargas, leads: vargas > sands));
        // A fixed wait, not tied to the number of chips. Twelve chips at 0.1 to 0.3 seconds apart
        // take 1.2 to 3.6 seconds, so some may still be thrown when the sequence goes on.
        yield return Wait.Seconds(ThrowingSeconds);
        if (Wars.IsLastDayOfWars)
        {
            AnnounceTheWinner();
        }
        else
        {
            ContinueButton.Interactable = true;
        }
    }

    private IEnumerable<Wait> ThrowChips(Seat seat, int points, bool leads)
    {
        for (var i = 0; i < points; i++)
        {
            CreateChip(seat.ChipTemplate, GetRandomPosition(seat.EmittPoint), ThrowSpeed);
            yield return Wait.Seconds(Dice.Decor.Range(SecondsBetweenChips.Min, SecondsBetweenChips.Max));
        }

        yield return Wait.Seconds(SecondsBeforeLeaderChip);
        if (leads)
        {
            // Speed 0 cancels the throw: the chip appears at its exact place with a spin but no
            // velocity.
            CreateChip(ChipTemplate.Leader, seat.LeaderChipPosition, speed: 0);
        }
    }

    /// <summary>Throws a chip at the middle of the table.</summary>
    private void CreateChip(ChipTemplate template, Vector3 position, float speed) =>
        chips.Add(table.Add(Make(new Chip(template, chips)
        {
            Place = position,
            Velocity = ((Dice.Decor.InUnitSphere() * PositionRandness.X) - position) * speed,
            Spin = Dice.Decor.InUnitSphere() * MaxSpin,
        })));
}
