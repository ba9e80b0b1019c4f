/*
 * Runs a call for backup from its turn in the dispatch queue to the caller's callback. Show queues
 * the crime's reinforcement assignment and, once its turn comes, stores the callbacks and fills
 * the folder. Refuse and Retreat each note the choice and close; to the assignment both are a
 * refusal, and only the flags tell them apart. OnClose clears the rows and invokes the callback
 * that matches.
 */
namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>The officers on site ask for backup. The window closes only by a choice: send, refuse or retreat.</summary>
public sealed partial class ReinforcementsDispatchWindow : DispatchWindowSingletone<ReinforcementsDispatchWindow>
{
    public const int OfficerSlots = 5;
    private const int SupportPlaces = 2;
    private const float SecondsBeforeStamp = 1.5f;

    private Action? sendCallback;
    private Action? refuseCallback;
    private Action? retreatCallback;
    private bool refused;
    private bool retreated;

    /// <summary>
    /// The callbacks are stored when the turn comes, not when Show is called, so a waiting request
    /// cannot replace those of the one on screen. The crime must have a Reinforcement.
    /// </summary>
    public void Show(Crime crime, Action sendCallback, Action refuseCallback, Action retreatCallback) =>
        Show(crime.Reinforcement!, prepare: () =>
        {
            (this.sendCallback, this.refuseCallback, this.retreatCallback) =
                (sendCallback, refuseCallback, retreatCallback);
            refused = retreated = false;
            windowTitle.Text = crime.TitleWithPlace;
            message.Text = NextWordsOnTheRadio();
            EnableSlots(crime.NumReinforcements);
            ShowUnitsOnSite(crime);
            reinforcementImage.Active = false;
            After(SecondsBeforeStamp, LandTheStamp);
        });

    /// <summary>
    /// The officers' words, going round a run's calls for backup from a place that moves with the day, so that the
    /// same sentence does not come over the radio twice in a row.
    /// </summary>
    private static string NextWordsOnTheRadio()
    {
        var wordings = TextDatabase.Wordings("CrimeReinforcementMessage");
        var radio = Runtime.Shared<RadioCalls>();
        // With 4 wordings on day 3, the first call takes index 3 and the next takes 4 % 4 = 0. An
        // empty list gives an empty message and avoids a division by zero.
        return wordings.Count == 0 ? "" : wordings[(GameManager.State.Day + radio.Heard++) % wordings.Count];
    }

    public void Refuse()
    {
        // Must come before Close, which freezes the window and so makes IsDecided true. A press
        // after the choice has been made changes nothing.
        refused |= !IsDecided;
        Close();
    }

    public void Retreat()
    {
        retreated |= !IsDecided;
        Close();
    }

    protected override void OnClose()
    {
        // The cards go back and Assignment is cleared before the callback runs, while Sent keeps
        // its value until the next showing.
        base.OnClose();
        currentCopsRoot.DestroyChildren();
        supportRoot.DestroyChildren();
        (Sent ? sendCallback : refused ? refuseCallback : retreated ? retreatCallback : null)?.Invoke();
    }

    private void ShowUnitsOnSite(Crime crime)
    {
        FillPlaces(
            currentCopsRoot, crime.Cops.Select(EmployeeCard.Create), crime.MaxCops, CrimeDispatchWindow.OfficerSlots);
        FillPlaces(
            supportRoot,
            [
                crime.HasSwat ? SupportCard.Create(ResourceTypes.Swat) : null,
                crime.HasPaddyWagon ? SupportCard.Create(ResourceTypes.PaddyWagon) : null,
            ],
            allowed: (crime.CanSendSwat ? 1 : 0) + (crime.CanSendPaddyWagon ? 1 : 0),
            SupportPlaces);
    }

    private static void FillPlaces(Node row, IEnumerable<IElement?> units, int allowed, int places)
    {
        row.Containing(units);
        while (row.Children.Count < places)
        {
            // The count is read before the place is added. With 2 officers, 4 allowed and 10
            // places, indexes 2 and 3 are open and 4 to 9 are struck out.
            row.Add(EmptyPlace(isAllowed: row.Children.Count < allowed));
        }
    }

    /// <summary>
    /// Shared through Runtime, so the count does not start afresh with each showing.
    /// </summary>
    private sealed class RadioCalls
    {
        public int Heard { get; set; }
    }
}
