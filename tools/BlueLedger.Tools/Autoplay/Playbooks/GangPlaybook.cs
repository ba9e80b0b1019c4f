namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Takes the gangs apart. A careful player takes every gang offered, sends detectives after the next man up once a
/// day while none are out, and brings the gang in when the leader is caught; the others settle when the coin says so.
/// </summary>
public sealed class GangPlaybook : Playbook
{
    private const int TurnsForAMenu = 3;

    private int dayOfLastLook;
    private int dayOfLastTeam;
    private object? openMenu;
    private int turnsOpen;
    private bool wantsTheBoard;

    public GangPlaybook()
    {
        Anywhere(() => GangScreen.Existing is { IsOpen: true, IsWaitingForTheLesson: true } && Press(InputActions.Submit));
        InScene("Map", LookAtTheGangs);
        InWindow<FirstGangMemberCaughtWindow>(_ =>
            Player.TryClick(Player.IsCareful || Player.TossesHeads() ? "GangOfferAccept" : "GangOfferRefuse"));
        InWindow<InvestigationsWindow>(OpenTheGangs);
        InWindow<GangScreen>(WorkTheBoard);
    }

    private static IEnumerable<Gang> OpenGangs => State.Gangs.Where(static gang => !gang.IsClosed);

    private static bool HoursLeft => State.HoursPassed < State.DayLengthInHours - 2;

    /// <summary>A gang whose next man could be sent for now.</summary>
    private static bool HasWork(Gang gang) =>
        gang.LowestMember is { NeedsInterrogation: true, InterrogationFailed: false }
        || gang.Members.Exists(static member => member is { IsCaught: false, CanBeInvestigated: true, IsUnderInvestigation: false, DetectivesAreOnTheWay: false })
        || gang.Leader.IsCaught;

    private bool Press(InputActions action)
    {
        Game.Press(action);
        return true;
    }

    private bool LookAtTheGangs()
    {
        if (!HoursLeft || !OpenGangs.Any(HasWork) || !OnceADay(ref dayOfLastLook, () => Sight.Control("Cases")))
        {
            return false;
        }

        wantsTheBoard = true;
        return true;
    }

    private void OpenTheGangs(InvestigationsWindow folder)
    {
        var card = Player.Usable<GangCard>(folder).Find(static card => HasWork(card.Gang));
        // The folder is shared with the killer's case, which a careful chief sees to first.
        if (Player.IsCareful && (Player.TryClick(KillerPlaybook.CaseToPutAway(folder))
            || (KillerPlaybook.WantsTheNotebook && Player.TryClick(Player.Usable<SerialKillerCaseCard>(folder).FirstOrDefault()))))
        {
            return;
        }

        if (!wantsTheBoard && LooksAtADetectiveTeam(folder))
        {
            return;
        }

        if (!wantsTheBoard)
        {
            // A careful chief who has done what he came for shuts the folder rather than open another case.
            if (!Player.IsCareful || !Player.TryClick(Player.Usable<TextButton>(folder).Find(static button =>
                    button.Label.PlainText.Equals(Localize("Close"), StringComparison.OrdinalIgnoreCase))))
            {
                Player.Dismiss(folder);
            }
        }
        else if (card is null)
        {
            if (!Player.TryClick(Localize("InvestigationsGangsTab")))
            {
                wantsTheBoard = false;
            }
        }
        else
        {
            wantsTheBoard = false;
            Player.TryClick(card);
        }
    }

    /// <summary>The monkey opens a case's team of detectives once a day, to see who is on it.</summary>
    private bool LooksAtADetectiveTeam(InvestigationsWindow folder) =>
        Player.Style == PlayStyle.Monkey && OnceADay(ref dayOfLastTeam, () => Player.Usable<TextButton>(folder).Find(static button =>
            button.Label.PlainText.Equals(Localize("InvestigationCardDetectives"), StringComparison.OrdinalIgnoreCase)));

    private void WorkTheBoard(GangScreen board)
    {
        var gang = board.Gang;
        if (board.IsBusy || board.IsTeaching || gang is null)
        {
            return;
        }

        if (gang.IsClosed)
        {
            Player.TryClick("Close");
            return;
        }

        if (InputManager.ExclusiveFocusHolder is not null)
        {
            ChooseFromTheMenu(gang);
            return;
        }

        var frame = PickAFrame(board, gang);
        if (frame is null || !Player.TryClick(frame))
        {
            Player.TryClick("Close");
        }
    }

    private GangFrame? PickAFrame(GangScreen board, Gang gang)
    {
        if (!Player.IsCareful && Player.TossesHeads())
        {
            return board.RealFrames.FirstOrDefault(static frame => frame.CanArrest);
        }

        if (board.RealFrames[^1].CanInterrogate)
        {
            return board.RealFrames[^1];
        }

        return gang.Leader.IsCaught
            ? board.RealFrames[0]
            : board.RealFrames.LastOrDefault(frame => frame is { CanInvestigate: true, IsUnderInvestigation: false } && HoursLeft);
    }

    /// <summary>The open menu holds the focus; the careful choose what they came for, the others anything.</summary>
    private void ChooseFromTheMenu(Gang gang)
    {
        // The menu is left a few turns to open and settle where it lies, as a hand waits for it.
        if (InputManager.ExclusiveFocusHolder is not { } holder)
        {
            return;
        }

        if (holder != openMenu)
        {
            (openMenu, turnsOpen) = (holder, 0);
            return;
        }

        if (++turnsOpen < TurnsForAMenu)
        {
            return;
        }

        var texts = Player.Usable<ListItemContextMenuItem>(holder).ConvertAll(static entry => entry.Node.Get<TextButton>()!.Text);
        var wanted = gang.Leader.IsCaught ? Localize("GangEliminate")
            : gang.LowestMember.NeedsInterrogation ? Localize("GangInterrogate")
            : Localize("GangInvestigate");
        var entry = Player.IsCareful ? texts.Find(text => text == wanted) : Player.Choose(texts);
        if (entry is null || !Player.TryClick(entry))
        {
            Game.Press(InputActions.Cancel);
        }
    }
}
