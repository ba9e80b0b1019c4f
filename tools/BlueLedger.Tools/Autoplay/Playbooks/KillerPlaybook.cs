namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// The killer's case. A careful chief keeps the first card, asks for the notebook with every scene's photographs, picks
/// the small man of the witnesses in each and lays the five in the order of the bus; the others keep or share the
/// card by the toss of a coin, pick photographs at random and put them up in any order.
/// </summary>
public sealed class KillerPlaybook : Playbook
{
    public KillerPlaybook()
    {
        InWindow<SerialKillerMessageWindow>(ReadTheCard);
        InWindow<SerialKillerFramesReportWindow>(_ => AskForTheNotebook());
        InWindow<SerialKillerEvidenceReportWindow>(_ => AskForTheNotebook());
        InWindow<SerialKillerNotebookWindow>(ReadTheNotebook);
        InWindow<SerialKillerSelectedFramesWindow>(_ =>
            Player.TryClick(Player.IsCareful || Player.TossesHeads() ? "SerialKillerSelectedFramesGo" : "SerialKillerSelectedFramesBack"));
        InWindow<SerialKillerInvestigationScreen>(LayTheWall);
    }

    private static SerialKillerEvent Killer => State.SerialKiller;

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
        if (notebook.TurningPage || !Killer.CollectedAllFrames)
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
        if (Killer.SuspectFound || !screen.GridSlots.Concat(screen.SequenceSlots).Any(static slot => slot.Frame is not null))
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
            Game.Drag(frame, screen.SequenceSlots[placed]);
        }
        else
        {
            Player.TryClick("Close");
        }
    }
}
