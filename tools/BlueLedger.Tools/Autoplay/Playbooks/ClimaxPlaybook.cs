namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// The last weeks. Every player reads each new page of the dossier the day it comes. On the night a careful chief puts
/// every unit where the pages say; the others put them anywhere, and only after a lost night where they should have.
/// The monkey looks at the targets' pictures once, and on one night in two tries a plan of its own first.
/// </summary>
public sealed class ClimaxPlaybook : Playbook
{
    private bool hasLost;
    private bool? strays;
    private readonly HashSet<AssaultPlans> picturesSeen = [];

    public ClimaxPlaybook()
    {
        InScene("Map", ReadTheDossier);
        InScene("Map", OpenThePlan, Urgency.Last);
        InWindow<AssaultScreen>(Plan);
        InWindow<ClimaxNotesWindow>(Read);
        InWindow<ConfirmationWindow>(Confirm);
        InWindow<AssaultFailedWindow>(Retry);
    }

    private static ClimaxEvent Climax => State.Climax;

    private static AssaultScreenInputManager Controller => AssaultScreen.Instance.Controller;

    private bool ReadTheDossier() =>
        Climax.HasNewNotes && !State.ShiftFinished && Player.TryClick(Stage.Scene.FindBelow<AssaultButton>());

    private bool OpenThePlan() =>
        AssaultScreenInputManager.IsTheNight && Player.TryClick(Stage.Scene.FindBelow<AssaultButton>());

    private void Plan(AssaultScreen screen)
    {
        // The windows of the night lie over the screen in a layer of their own, which is not always asked first.
        if (AssaultFailedWindow.Existing is { CompletelyOpen: true } failed)
        {
            Retry(failed);
        }
        else if (ConfirmationWindow.Existing is { CompletelyOpen: true } question)
        {
            Confirm(question);
        }
        else if (!Controller.StartedAssault && !Controller.ActivePlan.IsDragging)
        {
            PlanTheNight(screen);
        }
    }

    private void PlanTheNight(AssaultScreen screen)
    {
        if (screen.NoteList.Entries.FirstOrDefault(static entry => entry.IsNew) is { } unread)
        {
            Player.TryClick(unread);
        }
        else if (!AssaultScreenInputManager.IsTheNight)
        {
            Player.TryClick("Close");
        }
        else if (LooksAtThePictures(screen))
        {
            return;
        }
        else if (NextMove() is var (from, to))
        {
            // Dragged by the mouse or a finger, carried by the pad or the keys.
            Game.PlaceUnit(from, to);
        }
        else if (Controller.AssaultButton.Interactable && !(hasLost && Wanted().Any()))
        {
            Player.TryClick(Controller.AssaultButton);
        }
        else
        {
            // A wrong placement is cleared before the right one is made.
            Player.TryClick(Controller.ClearAllButton);
        }
    }

    /// <summary>The next unit of the squad to bring out, and where to; none when all stand.</summary>
    private (SquadListItem From, AssaultMarker To)? NextMove()
    {
        var squad = Controller.ActiveSquad;
        var board = Controller.ActivePlan;
        strays ??= Player.StraysThisTime;
        var wanted = (Player.IsCareful && strays == false) || hasLost ? Wanted() : Anywhere(board);
        foreach (var (kind, slot) in wanted)
        {
            if (squad.Items[kind].CanDrag && board.Markers[slot] is { IsFull: false } marker)
            {
                return (squad.Items[kind], marker);
            }
        }

        return null;
    }

    /// <summary>What the pages say, which is what the plan expects, less those already there.</summary>
    private static IEnumerable<(AssaultUnits, AssaultSlots)> Wanted()
    {
        var standing = Climax.Units.Where(static unit => unit.CurrentSlot != AssaultSlots.None)
            .Select(static unit => (unit.UnitType, unit.CurrentSlot)).ToList();
        foreach (var row in ClimaxAssaultDatabase.Instance.GetItemsForPlan(Climax.AssaultPlan))
        {
            foreach (var kind in row.Expected)
            {
                if (!standing.Remove((kind, row.Slot)))
                {
                    yield return (kind, row.Slot);
                }
            }
        }
    }

    /// <summary>The snapshots of the targets slide in beside the plan; a pointer can open each one large.</summary>
    private bool LooksAtThePictures(AssaultScreen screen)
    {
        if (Player.Style != PlayStyle.Monkey || Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard)
        {
            return false;
        }

        var picture = Player.Usable<AssaultPictureButton>(screen).Find(picture => !picturesSeen.Contains(picture.Plan));
        if (picture is null || !Player.TryClick(picture))
        {
            return false;
        }

        picturesSeen.Add(picture.Plan);
        return true;
    }

    private void Retry(AssaultFailedWindow window)
    {
        if (!hasLost)
        {
            Player.Coverage.Note(strays == true ? "an assault lost on a plan of its own" : "an assault lost");
        }

        hasLost = true;
        if (!Player.TryClick("AssaultFailedRetry"))
        {
            Player.Dismiss(window);
        }
    }

    /// <summary>Only the assault asks on this screen, and a player who pressed it means it.</summary>
    private void Confirm(ConfirmationWindow window)
    {
        if (!(AssaultScreen.Existing is { IsOpen: true } && Player.TryClick("Yes")))
        {
            Player.Dismiss(window);
        }
    }

    private IEnumerable<(AssaultUnits, AssaultSlots)> Anywhere(AssaultPlanUI board)
    {
        var markers = board.Markers.Markers.ToList();
        foreach (var unit in Climax.Units.Where(static unit => unit.CurrentSlot == AssaultSlots.None))
        {
            var open = markers.FindAll(marker => !marker.IsFull && marker.IsVehicleMarker == unit.IsVehicle);
            if (open.Count > 0)
            {
                yield return (unit.UnitType, open[Player.Luck.Range(0, open.Count)].SlotType);
            }
        }
    }

    private void Read(ClimaxNotesWindow window)
    {
        if (!Player.TryClick("ClimaxNext"))
        {
            Player.Dismiss(window);
        }
    }
}
