namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// The killer's case. A careful chief keeps the first card, and takes the deputy's hint about the officer who sold it:
/// he buys the family's bad call for a day the rat is on duty and sends him to it alone. He asks for the notebook with
/// every scene's photographs, picks the small man of the witnesses in each and lays the five in the order of the bus;
/// the others keep or share the card by the toss of a coin, pick photographs at random and put them up in any order.
/// </summary>
public sealed class KillerPlaybook : Playbook
{
    /// <summary>The rat must be dead when the shift of this day of the case ends.</summary>
    private const int RatsLastEventDay = 3;

    private int dayOfLastVisit;
    private int hourOfLastLook = -1;
    private int hourOfLastClearOut = -1;

    public KillerPlaybook()
    {
        InScene("Map", VisitTheFamily);
        InScene("Map", LookAtTheCase);
        InScene("Map", FreeTwoDetectives);
        InWindow<MafiaServicesWindow>(Shop);
        InWindow<SerialKillerMessageWindow>(ReadTheCard);
        InWindow<SerialKillerFramesReportWindow>(_ => AskForTheNotebook());
        InWindow<SerialKillerEvidenceReportWindow>(_ => AskForTheNotebook());
        InWindow<SerialKillerNotebookWindow>(ReadTheNotebook);
        InWindow<SerialKillerSelectedFramesWindow>(_ =>
            Player.TryClick(Player.IsCareful || Player.TossesHeads() ? "SerialKillerSelectedFramesGo" : "SerialKillerSelectedFramesBack"));
        InWindow<SerialKillerInvestigationScreen>(LayTheWall);
    }

    private static SerialKillerEvent Killer => State.SerialKiller;

    /// <summary>The officer who sold the card, while he still stands between the chief and the case.</summary>
    private static Employee? Rat =>
        Killer is { IsInvestigating: true, IsCollaboaratingWithFeds: false, RatCop: not "" } killer
        && killer.EventDayIndex <= RatsLastEventDay && State.Employees[killer.RatCop] is { IsDead: false } rat
            ? rat
            : null;

    /// <summary>The deputy has named the rat, in the message that the backlog keeps.</summary>
    private static bool RatIsNamed =>
        State.Backlog.Exists(static message => message.Title == Localize("SerialKillerDeputyMessageTitle"));

    /// <summary>
    /// The family's bad call is wanted for tomorrow, once the deputy has named the rat, if he works then and it is
    /// still in time.
    /// </summary>
    private bool WantsTheTrap =>
        Player.IsCareful && Rat is { IsActive: true } rat && RatIsNamed && Killer.EventDayIndex < RatsLastEventDay
        && ((rat.Shift == ShiftsExtension.GetShift(State.Day + 1)) != rat.IsMovingToOtherShift)
        && State.Mafia.CanBuyService(MafiaServices.CrimeTrap);

    /// <summary>The chief works the killer himself, and has yet to name him.</summary>
    private static bool IsHunting =>
        Killer is { IsInvestigating: true, IsCollaboaratingWithFeds: false, SuspectFound: false }
        && State.Day <= Tuning.SerialKillerDeadline;

    /// <summary>Every photograph is in, so the notebook and the wall are what is left to do.</summary>
    public static bool WantsTheNotebook => IsHunting && Killer.CollectedAllFrames;

    private static int FreeDetectives => State.Employees.CurrentShiftDetectives.Count(static detective =>
        detective is { IsActive: true, Call: null, IsStayingOnCall: false, IsWorkingOnACase: false });

    /// <summary>
    /// While a careful chief hunts the killer, he keeps two detectives of the shift free for the killer's places
    /// and sends no more to other cases.
    /// </summary>
    public static bool HoldsDetectivesBackFrom(Assignment? call, int chosen = 0) =>
        IsHunting && call is Investigation && FreeDetectives - chosen <= SerialKillerDispatchWindow.DetectiveSlots;

    /// <summary>A scene of the killer's waits, and the shift has not two detectives free to go there.</summary>
    private static bool NeedsDetectivesFreed =>
        IsHunting && FreeDetectives < SerialKillerDispatchWindow.DetectiveSlots
        && Killer.Murders.Exists(static murder => !murder.FramesFound)
        && State.HoursPassed < State.DayLengthInHours - 2;

    /// <summary>
    /// The archive button of the case that a careful chief puts away to free its detectives for the killer: one of
    /// no gang, worked by a detective of today's shift, with the fewest photographs in.
    /// </summary>
    public static IElement? CaseToPutAway(InvestigationsWindow folder) =>
        !NeedsDetectivesFreed ? null
        : Player.Usable<InvestigationCard>(folder)
            .Where(static card => card is { IsArchived: false, Investigation: { SequenceIsSolved: false, Gang: null } work }
                && work.Detectives.Append(work.LeadDetective).Any(static detective =>
                    detective is { IsWorkingToday: true, Call: null, IsFromOtherShift: false }))
            .MinBy(static card => card.Investigation.FramesFound.Count)?.Node.FindAllBelow<TextButton>()
            .Find(static button => button.Label.PlainText.Equals(
                Localize("InvestigationCardArchive"), StringComparison.OrdinalIgnoreCase));

    /// <summary>A careful chief reads the killer's card and goes only to the place it means.</summary>
    public static bool Answers(SerialKillerEvidenceAssignment call) => call.IsRightLocation;

    /// <summary>Whether a careful chief sends this officer to the family's bad call: only the rat goes.</summary>
    public static bool GoesToTheTrap(Employee cop) => Rat is { } rat && rat == cop;

    /// <summary>A careful chief answers the bad call only while the rat waits in the strip, back from his calls.</summary>
    public static bool AnswersTheTrap() =>
        Rat is { } rat && MapCardList.Instance is not null && DispatchShortcuts.IdleOfficers.Exists(card => card.Resource == rat);

    /// <summary>The notebook is opened from the case's card once all photographs are in, at most once an hour.</summary>
    private bool LookAtTheCase() => OpenTheCasesHourly(ref hourOfLastLook, WantsTheNotebook);

    /// <summary>The case folder is opened, at most once an hour, to put a case away for the killer's sake.</summary>
    private bool FreeTwoDetectives() => OpenTheCasesHourly(ref hourOfLastClearOut, NeedsDetectivesFreed);

    private bool OpenTheCasesHourly(ref int lastHour, bool wanted)
    {
        if (!Player.IsCareful || !wanted || lastHour == (int)State.HoursPassed || !Player.TryClick(Sight.Control("Cases")))
        {
            return false;
        }

        lastHour = (int)State.HoursPassed;
        return true;
    }

    private bool VisitTheFamily() =>
        WantsTheTrap && OnceADay(ref dayOfLastVisit, static () => Player.Usable<MafiaBuildingOnMap>().FirstOrDefault());

    /// <summary>A careful chief goes to the family only for the rat; the others shop there at random.</summary>
    private void Shop(MafiaServicesWindow window)
    {
        if (!Player.IsCareful)
        {
            Player.Dismiss(window);
            return;
        }

        var card = WantsTheTrap
            ? Player.Usable<MafiaServiceCard>(window).Find(static card => card.Service == MafiaServices.CrimeTrap)
            : null;
        BuyFrom(window, card);
    }

    private void ReadTheCard(SerialKillerMessageWindow window)
    {
        if (Player.IsCareful || Player.TossesHeads())
        {
            _ = Player.TryClick("SerialKillerKeepClue") || Player.TryClick("Close");
        }
        else
        {
            _ = Player.TryClick("SerialKillerShareClue") || Player.TryClick("Close");
        }
    }

    private void AskForTheNotebook() =>
        _ = (Player.IsCareful && Killer.CollectedAllFrames && !Killer.SequenceStarted && Player.TryClick("SerialKillerOpenNotebook"))
            || Player.TryClick("Close");

    private void ReadTheNotebook(SerialKillerNotebookWindow window)
    {
        var notebook = window.Notebook;
        if (notebook.TurningPage)
        {
            return;
        }

        // A card held up takes all the input until it is put down.
        if (notebook.CardZoom is { IsZoomedIn: true })
        {
            Player.TryClick("SerialKillerPutCardDown");
            return;
        }

        if (!Killer.CollectedAllFrames)
        {
            Player.TryClick("Close");
            return;
        }

        var shown = Killer.Murders.Where(static murder => murder.ClueFound || murder.FramesFound).ToList();
        var open = shown.ElementAtOrDefault(notebook.CurrentPageIndex - 1);
        var frames = Player.Usable<SerialKillerFrame>(window).FindAll(frame => frame.Murder == open && frame.SelectButton.Node.Active);
        if (!Player.IsCareful)
        {
            _ = (open is { SelectedFrameIndex: 0 } && Player.TryClick(Player.Choose(frames)?.SelectButton))
                || Player.TryClick(window.OpenSequenceButton) || Player.TryClick(notebook.Forward) || Player.TryClick("Close");
            return;
        }

        var wrong = shown.FindIndex(static murder => murder.SelectedFrameIndex != murder.RightFrameIndex);
        if (wrong < 0)
        {
            Player.TryClick(window.OpenSequenceButton);
        }
        else if (open is not null && shown.IndexOf(open) == wrong)
        {
            Player.TryClick(frames.Find(frame => frame.FrameIndex == open.RightFrameIndex)?.SelectButton);
        }
        else
        {
            Player.TryClick(wrong < notebook.CurrentPageIndex - 1 ? notebook.Back : notebook.Forward);
        }
    }

    private void LayTheWall(SerialKillerInvestigationScreen screen)
    {
        // The photographs come onto the wall one after another; the chief waits until all of them lie there.
        var onTheWall = screen.GridSlots.Concat(screen.SequenceSlots).Count(static slot => slot.Frame is not null);
        if (Killer.SuspectFound || onTheWall < Math.Min(Killer.Murders.Count, screen.GridSlots.Count))
        {
            return;
        }

        var placed = screen.SequenceSlots.Count(static slot => slot.Frame is not null);
        var misplaced = screen.SequenceSlots.Index().Any(static laid =>
            laid.Item.Frame?.Murder is { } murder && murder.FrameOrderInSequence != laid.Index + 1);
        if (Player.IsCareful && misplaced)
        {
            Player.TryClick("InvestigationClearWall");
            return;
        }

        var next = Player.IsCareful
            ? screen.GridSlots.FirstOrDefault(slot => slot.Frame?.Murder?.FrameOrderInSequence == placed + 1)
            : Player.Choose(screen.GridSlots.Where(static slot => slot.Frame is not null).ToList());
        if (next?.Frame is { } frame && placed < screen.SequenceSlots.Count)
        {
            // A pad or the keys reach the place under the photograph, whose own button sends it to the first free
            // place of the sequence; a hand drags the photograph there.
            if (Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard)
            {
                Game.Click(next);
            }
            else
            {
                Game.Drag(frame, screen.SequenceSlots[placed]);
            }
        }
        else
        {
            Player.TryClick("Close");
        }
    }
}
