/*
 * Gathers a plain-text picture of the game's state, for finding out why play has stopped. Note
 * keeps a rolling history of short messages stamped with the frame; Dump puts that history first,
 * then adds the clock, input, windows, card zooms and, if it is open, the assault screen, as they
 * stand at the call. The history is static, so it runs on from one game to the next in the same
 * process, and Dump copies it without emptying it.
 */
namespace BlueLedger.Tools.Autoplay;

/// <summary>Scratch: what the screen holds when it stalls.</summary>
public static class StallDump
{
    private static readonly Queue<string> Notes = new();

    public static void Note(string what)
    {
        Notes.Enqueue($"{Time.Frame}: {what}");
        // The check comes after the new note is in, so the 31st pushes out the oldest and 30
        // remain.
        if (Notes.Count > 30)
        {
            Notes.Dequeue();
        }
    }

    public static string Dump()
    {
        var lines = new List<string>(Notes);
        // The pause is read only once a game is initialized, so "paused False" can also mean that
        // there is no game yet.
        lines.Add($"frame {Time.Frame} scale {Time.Scale} paused {(GameManager.GameInitialized ? GameManager.IsPaused : false)} lastTopMost {WindowManager.LastTopMost?.Node.Name} anyOpen {WindowManager.AnyWindowOpen} fading {ScreenFade.IsFading}");
        lines.Add($"selected {EventSystem.Selected?.Name} focus {InputManager.ExclusiveFocusHolder?.Name} steering {InputManager.IsSteering}");
        foreach (var w in Stage.Root.FindAllBelow<BaseWindow>())
        {
            lines.Add($"window {w.Node.Name} open {w.IsOpen} closing {w.IsClosing} completelyOpen {w.CompletelyOpen} completelyClosed {w.CompletelyClosed} active {w.Node.Active} alpha {w.Node.Alpha} frozen {w.Node.Frozen}");
        }
        // Searches inactive windows too, to catch one that was hidden before it had finished
        // closing. The last topmost window is listed even when fully closed, and a window can
        // appear in both lists.
        foreach (var w in Stage.Root.FindAllBelow<BaseWindow>(includeInactive: true).Where(w => !w.CompletelyClosed || w == WindowManager.LastTopMost))
        {
            lines.Add($"not closed {w.Node.Name} open {w.IsOpen} active {w.Node.Active} inHierarchy {w.Node.IsActiveInHierarchy} closing {w.IsClosing} frozen {w.Node.Frozen} parentActive {w.Node.Parent?.IsActiveInHierarchy}");
        }
        foreach (var z in Stage.Root.FindAllBelow<SerialKillerCardZoom>(includeInactive: true))
        {
            lines.Add($"cardzoom active {z.Node.Active} inH {z.Node.IsActiveInHierarchy} zoomedIn {z.IsZoomedIn} flipped {z.IsFlipped} zoomingOut {z.IsZoomingOut} busy {z.IsBusy}");
        }
        if (AssaultScreen.Existing is { IsOpen: true } screen)
        {
            var c = screen.Controller;
            lines.Add($"assault started {c.StartedAssault} dragging {c.ActivePlan.IsDragging} {c.ActivePlan.DraggingUnit?.Unit.UnitType} justDragging {c.ActivePlan.WasJustDragging} night {AssaultScreenInputManager.IsTheNight} assaultBtn {c.AssaultButton.Interactable} clear {c.ClearAllButton.Interactable} hasFocus {screen.HasFocus}");
            foreach (var note in screen.NoteList.Entries)
            {
                lines.Add($"  note {note.Title} new {note.IsNew} usable {Player.CanUse(note)}");
            }
            foreach (var item in c.ActiveSquad.Items.Values)
            {
                lines.Add($"  squad {item.UnitType} count {item.Count} canDrag {item.CanDrag} usable {Player.CanUse(item)}");
            }
            foreach (var u in GameManager.State.Climax.Units)
            {
                lines.Add($"  unit {u.UnitType} at {u.CurrentSlot}");
            }
            foreach (var m in c.ActivePlan.Markers.Markers)
            {
                lines.Add($"  marker {m.SlotType} full {m.IsFull} vehicle {m.IsVehicleMarker}");
            }
        }
        return string.Join("\n", lines);
    }
}
