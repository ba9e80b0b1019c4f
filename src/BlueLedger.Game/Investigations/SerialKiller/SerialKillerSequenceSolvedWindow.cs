/*
 * Presents the detectives who are still alive with the professionalism they gain for solving the
 * case. Show opens the sheet and starts Fill, which lays out the cards, waits a second and then
 * plays all the changes together. Closing the window runs the caller's callback.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The killer has a name: the detectives who worked his places take what they learnt on them.</summary>
public sealed class SerialKillerSequenceSolvedWindow : BaseWindowSingleton<SerialKillerSequenceSolvedWindow>
{
    private const float SecondsBeforeTheChanges = 1;
    private const string ProfessionalityUpSound = "Sounds/Report/ProfessionalityUp";
    private const string SolvedSound = "Sounds/Investigations/CaseSolved";

    private readonly List<EmployeeCardReport> cards = [];
    private Node detectivesListRoot = null!;
    private Action? callback;

    public void Show(Action? whenClosed)
    {
        callback = whenClosed;
        Open();
        SoundUtility.PlayInterface(SolvedSound);
        Run(Fill());
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("SerialKillerSequenceSolvedTitle")),
            Typed("SerialKillerSequenceSolvedMessage"),
            Caption("SerialKillerSequenceSolvedDetectives"),
            detectivesListRoot = Row().Spaced(Space.Tight).Justified(Alignment.Center).AtLeast(height: EmployeeCard.Height),
            Buttons(Primary("Proceed", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    protected override void OnClose() => Callbacks.RunOnce(ref callback);

    private IEnumerable<Wait> Fill()
    {
        // The window is reused, so cards from an earlier showing are removed first.
        detectivesListRoot.DestroyChildren();
        cards.Clear();
        var killer = GameManager.State.SerialKiller;
        // Detectives and DetectiveXPs are matched by position, so the index must keep counting
        // past the dead. If the second of three has died, the cards use entries 0 and 2 of both
        // lists.
        for (var i = 0; i < killer.Detectives.Count; i++)
        {
            var detective = killer.Detectives[i];
            if (detective.IsDead)
            {
                continue;
            }

            var card = detectivesListRoot.Add(EmployeeCardReport.Create(detective));
            var change = new ProfessionalismChange(detective, killer.DetectiveXPs[i], anyoneDied: false);
            card.InitializeProfessionalism(change.Original, change.Change);
            cards.Add(card);
        }

        yield return Wait.Seconds(SecondsBeforeTheChanges);
        cards.ForEach(static card => card.PlayProfessionalismAnimation());
        // With no detective left alive there is no change to hear, so the sound is left out.
        if (cards.Count > 0)
        {
            SoundUtility.PlayInterface(ProfessionalityUpSound);
        }
    }
}
