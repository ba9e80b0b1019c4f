/*
 * Runs the roll call and the dismissal as one timed sequence. OnStart locks the board and starts
 * DoShift, which plays the opening scene or ends the game's day, fills the grid, then steps
 * through DoShiftStart or DoShiftEnd, where each conversation waits for a callback before the next
 * begins. SetReady(true) then frees the button, whose StartTheDay or EndTheDay closes the window
 * through Leave and moves on to the next level. The cards dictionary ties employees to their
 * cards, so that the outcome of a conversation can be shown on the board.
 */
namespace BlueLedger.Game.Staff.RollCall;

/// <summary>The duty board that opens and closes every working day, and the business done in front of it.</summary>
public sealed partial class ShiftWindow : BaseWindow
{
    /// <summary>From this day on there are excuses, promotions and a music room.</summary>
    public const int FirstOrdinaryDay = Employee.LastCarefreeDay + 1;

    private const float SecondsToReadTheBoard = 1;
    private const float MusicFadeSeconds = 3;

    /// <summary>
    /// Keyed by employee id and holding the shift as of the last FillTheList; people not on that
    /// shift have no entry, hence the null-tolerant lookups at the day's end.
    /// </summary>
    private readonly Dictionary<string, ShiftEmployeeCard> cards = [];
    private bool isLeaving;

    public bool IsShiftStart { get; init; }

    public override bool StopsTime => false;

    protected override bool InitiallyClosed => false;

    private static GameState State => GameManager.State;

    private static EmployeeCollection Roster => State.Employees;

    /// <summary>
    /// Builds a new list at each call, so a loop over it is undisturbed by changes made to the
    /// roster meanwhile.
    /// </summary>
    private static List<Employee> KilledToday =>
        Roster.Employees.FindAll(static employee =>
            employee.IsDead && !employee.IsLeaving && employee.DayDied == State.Day);

    public void StartTheDay()
    {
        if (Leave())
        {
            DoStorySceneBeforeStartingTheDay(GoToWork);
        }
    }

    public void EndTheDay()
    {
        if (Leave())
        {
            MusicManager.Instance.StopMusic(MusicFadeSeconds);
            DoStorySceneAfterDismiss(static () =>
            {
                // Poker is tested first, so it wins if both fall on one night; State.Sandbox may
                // be null, and the pattern then simply fails.
                if (State.LabourUnion.IsPokerNight)
                {
                    GameLevelManager.LoadLevel("Poker");
                }
                else if (State.Sandbox is { IsShootingNight: true })
                {
                    GameLevelManager.LoadLevel("ShootingRange");
                }
                else
                {
                    GameLevelManager.LoadLevel("DayStart", checkpoint: true);
                }
            });
        }
    }

    public void FillTheList()
    {
        // Each card is made anew, so the grid deals the whole shift again. The roster is walked
        // from its end, so its last employee is added first.
        cards.Clear();
        foreach (var employee in Enumerable.Reverse(Roster.CurrentShift))
        {
            cards[employee.Id] = ShiftEmployeeCard.Create(employee, IsShiftStart);
        }

        grid.Show(cards.Values);
    }

    protected override void OnStart()
    {
        // Locked before the first wait, so the day cannot be started or ended while scenes and
        // messages are still to come.
        SetReady(false);
        PrepareWhatComesNext();
        Run(DoShift());
    }

    /// <summary>
    /// The music room, with the records on its shelf, or the card table follows the board; their pictures are parsed
    /// while it shows.
    /// </summary>
    private void PrepareWhatComesNext()
    {
        // The same conditions as in GoToWork and EndTheDay, which load these levels; a change to
        // one has to be made in the other.
        if (IsShiftStart && State.Day >= FirstOrdinaryDay && !State.IsSandbox)
        {
            GameAssetBundleManager.PrepareAhead(
                "MusicRoom", State.Jack.UnlockedVinyls.Select(static vinyl => vinyl.CoverImage));
        }
        else if (!IsShiftStart && State.LabourUnion.IsPokerNight)
        {
            GameAssetBundleManager.PrepareAhead("Poker");
        }
    }

    private static void GoToWork()
    {
        // Days 1 and 2 and the sandbox skip the music room, so a record is picked at random below:
        // from the whole database in the sandbox, otherwise from those Jack has unlocked.
        if (State.Day >= FirstOrdinaryDay && !State.IsSandbox)
        {
            GameLevelManager.LoadLevel("MusicRoom");
            return;
        }

        MusicManager.Instance.PlayMusic(State.IsSandbox
            ? new Vinyl(VinylDatabase.Instance.Items.GetRandomItem(Dice.Decor)!)
            : State.Jack.UnlockedVinyls.GetRandomItem(Dice.Decor)!);
        GameLevelManager.LoadLevel("Map");
    }

    /// <summary>
    /// May yield nobody; MinBy and MaxBy then return null and no one resigns.
    /// </summary>
    private static IEnumerable<Employee> Serving(GenderTypes gender) =>
        Roster.Employees.Where(employee =>
            employee is { IsDead: false, IsFired: false, EverStartedTheDay: true } && employee.Gender == gender);

    private static Employee? GetWorstFemaleCop() => Serving(GenderTypes.Female).MinBy(cop => cop.Professionalism);

    private static Employee? GetBestMaleCop() => Serving(GenderTypes.Male).MaxBy(cop => cop.Professionalism);

    private static void ShowNewDeputyMessage(Action callback)
    {
        // The window calls back as it begins to close; the roll call goes on once it has closed.
        var window = GenericMessageWithPortraitWindow.Instance;
        window.Show(
            Localize("NewDeputyTitle"), Localize("NewDeputyName"), Localize("NewDeputyText"),
            Localize("NewDeputyButton"), "Portraits/NewDeputy", () => window.Close(callback));
    }

    private IEnumerable<Wait> DoShift()
    {
        if (IsShiftStart)
        {
            yield return Wait.ForCallback(DoStartupStoryScene);
        }

        yield return Wait.Frame;
        if (!IsShiftStart)
        {
            // Done before FillTheList, so that the cards show the roster as the day's end has left
            // it.
            GameManager.EndTheDay();
        }

        FillTheList();
        yield return Wait.Seconds(SecondsToReadTheBoard);
        yield return Wait.Until(() => HasFocus);
        yield return Wait.For(IsShiftStart ? DoShiftStart() : DoShiftEnd());
    }

    private IEnumerable<Wait> DoShiftStart()
    {
        yield return Wait.ForCallback(DoMorningTutorial);
        if (State.Day == Tuning.NewDeputyStartingDay && !State.IsSandbox)
        {
            yield return Wait.ForCallback(ShowNewDeputyMessage);
        }

        if (State.Day >= FirstOrdinaryDay)
        {
            // Somebody is missing most mornings, and three on some, so the words are those heard longest ago.
            foreach (var absentee in Roster.AbsentEmployees)
            {
                var wordings = TextDatabase.Wordings("EmployeeAbsentMessage", absentee.Surname);
                var message = wordings[ComplaintWindow.FreshestOf(wordings.Count, "absent", State.Day)];
                yield return Wait.ForCallback(done => AbsentEmployeeWindow.Instance.Show(absentee, message, done));
            }
        }

        yield return Wait.ForCallback(State.InYourFaceMissions.ShowShiftMessage);
        if (State.Day >= FirstOrdinaryDay)
        {
            // FindAll copies the matches before the first hearing, so sending somebody home cannot
            // disturb the loop.
            foreach (var employee in Roster.CurrentShift.FindAll(ComplaintWindow.HasComplaint))
            {
                yield return Wait.ForCallback(done => HearComplaint(employee, done));
            }
        }

        yield return Wait.ForCallback(DoLateTutorials);
        SetReady(true);
        if (State.Day >= FirstOrdinaryDay || State.IsSandbox)
        {
            BadgesWindow.Show();
        }
    }

    private IEnumerable<Wait> DoShiftEnd()
    {
        yield return Wait.ForCallback(DoEveningTutorial);
        foreach (var employee in KilledToday)
        {
            // The first callback records the answer on the card, the second lets the sequence move
            // on to the next death.
            yield return Wait.ForCallback(done =>
                DeadSoulMessageWindow.Instance.Show(employee, declared => MarkDeath(employee, declared), done));
        }

        yield return Wait.ForCallback(DoResignations);
        // Takes the head of the list each time round and removes it before the message, so the
        // loop ends with an empty list and no resignation is told twice.
        while (State.Atticus.FiredEmployees is [var resigning, ..])
        {
            State.Atticus.FiredEmployees.RemoveAt(0);
            Roster.FireLegally(resigning);
            cards.GetValueOrDefault(resigning.Id)?.Card.DisableButton();
            yield return Wait.ForCallback(done =>
                AbsentEmployeeWindow.Instance.Show(resigning, Localize("AtticusResignationMessage"), done));
        }

        SetReady(true);
    }

    /// <summary>Somebody cannot bear to work for a chief who has been certified sane.</summary>
    private void DoResignations(Action callback)
    {
        // The vinyl decides who goes: with it the least professional woman, without it the most
        // professional man. If nobody qualifies the pattern fails and the callback runs at once.
        if (!State.IsSandbox && State.Day == Tuning.PsychoTestResultDay && State.Jack.PsychoTestPassed
            && (State.Jack.HasPsychoVinyl ? GetWorstFemaleCop() : GetBestMaleCop()) is { } quitter)
        {
            Roster.FireLegally(quitter);
            cards.GetValueOrDefault(quitter.Id)?.Card.DisableButton();
            AbsentEmployeeWindow.Instance.Show(quitter, Localize("PsychoTestResignationMessage"), callback);
        }
        else
        {
            callback();
        }
    }

    /// <summary>
    /// No keeps him on duty; any other answer withdraws his card and sends him home. Both ways must
    /// reach done, or the roll call stops here. The direct index relies on FillTheList having made
    /// a card for each of the current shift.
    /// </summary>
    private void HearComplaint(Employee employee, Action done) => ComplaintWindow.Instance.Show(employee, answer =>
    {
        if (answer == ComplaintAnswers.No)
        {
            employee.DenyGoingHome();
        }
        else
        {
            cards[employee.Id].DisableCard();
            Roster.SendHome(employee, comeToWorkTomorrow: answer == ComplaintAnswers.YesButComeTomorrow);
        }

        done();
    });

    private void MarkDeath(Employee employee, bool declaredDead)
    {
        var card = cards.GetValueOrDefault(employee.Id)?.Card;
        if (declaredDead)
        {
            card?.DisableButton();
        }
        else
        {
            card?.ForceShowDeadSoul();
        }
    }

    // Until the business is done the board is only to be looked at, so that no menu is open when a window comes.
    private void SetReady(bool isReady)
    {
        startButton.Interactable = isReady;
        board.Frozen = !isReady;
        GroupNavigation.AutoActivated = isReady;
    }

    /// <summary>Closes the board, unless that has been done already or a promotion is still being shown.</summary>
    private bool Leave()
    {
        if (isLeaving || InputManager.ExclusiveFocusHolder is not null)
        {
            return false;
        }

        // Set before Close and not reset here, so a second press of the button gets false and
        // cannot load a level twice.
        isLeaving = true;
        Close();
        return true;
    }
}
