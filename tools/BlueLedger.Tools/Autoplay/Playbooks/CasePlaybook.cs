namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Works the detectives' cases on their wall. A careful player reads the clues and pins only the frames of the crime,
/// in their order, once all of them have come in; the others pin whatever they like.
/// </summary>
public sealed class CasePlaybook : Playbook
{
    public CasePlaybook() => InWindow<InvestigationScreen>(WorkTheWall);

    private void WorkTheWall(InvestigationScreen screen)
    {
        if (screen.Investigation is not { SequenceIsSolved: false } investigation || !Player.CanUse(screen.GridSlots[0]))
        {
            Player.TryClick("Close");
            return;
        }

        if (!Player.IsCareful)
        {
            if (Player.TossesHeads() && screen.GridSlots.FirstOrDefault(slot => slot.Frame is not null) is { } any
                && screen.SequenceSlots.FirstOrDefault(slot => slot.Frame is null) is { } free)
            {
                Game.Drag(any.Frame!, free);
            }
            else
            {
                Player.TryClick("Close");
            }

            return;
        }

        var order = investigation.GetCorrectOrder();
        var wrong = screen.SequenceSlots.Index().FirstOrDefault(pinned =>
            pinned.Item.Frame is { } frame && frame.FrameId != order[pinned.Index]).Item;
        if (wrong is not null)
        {
            Player.TryClick("InvestigationClearWall");
        }
        else if (!investigation.HasAllCorrectFrames)
        {
            Player.TryClick("Close");
        }
        else
        {
            // A full wall in the right order is the game's to close; there is nothing to place.
            var place = screen.SequenceSlots.ToList().FindIndex(slot => slot.Frame is null);
            if (place < 0 || place >= order.Count)
            {
                return;
            }

            var slot = screen.GridSlots.FirstOrDefault(slot => slot.Frame?.FrameId == order[place]);
            if (slot?.Frame is { } next)
            {
                Game.Drag(next, screen.SequenceSlots[place]);
            }
        }
    }
}
