/*
 * Opens the assault planner and keeps its list of notes in step with the game state. Each Open
 * adds the notes not yet listed, checks the campaign's achievements on the final night, then has
 * the controller show the chosen side and informs the tutorials. Clicking a listed note opens it
 * in the notes window, which gets MarkRead to report back.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// The assault planned on the chief's desk: the dossier on one side, the target's plan with its markers in the
/// middle, and the squad on the other.
/// </summary>
public sealed partial class AssaultScreen : BaseWindowSingleton<AssaultScreen>
{
    /// <summary>
    /// Runs parallel to noteItems: the same index means the same note, and MarkRead relies on that.
    /// Add to both or to neither.
    /// </summary>
    private readonly List<ClimaxNote> notes = [];
    private readonly List<ClimaxNoteItem> noteItems = [];

    public override bool IsFullScreenWindow => true;

    public ClimaxNoteList NoteList { get; private set; } = null!;

    public AssaultScreenInputManager Controller { get; private set; } = null!;

    protected override Color? Backdrop => Inks.Ink;

    public void AddNotes()
    {
        // Skips notes listed on an earlier opening, so that reopening doesn't double them; AddNote
        // itself makes no such check.
        foreach (var note in GameManager.State.Climax.Notes.Where(note => !notes.Contains(note)))
        {
            AddNote(note);
        }

        ClimaxNotesWindow.PreloadWindow();
    }

    public void AddNote(ClimaxNote note)
    {
        var item = NoteList.AddNewNote(note, enterInstantly: !note.IsNew, () => ClimaxNotesWindow.Instance.Show(note, MarkRead));
        item.IsNew = note.IsNew;
        notes.Add(note);
        noteItems.Add(item);
    }

    public override void Open()
    {
        base.Open();
        AddNotes();
        if (GameManager.State is { Climax.IsFinalDay: true, ShiftFinished: true } state)
        {
            // Depends on the campaign's counts alone and comes before the assault, so the outcome
            // of the night plays no part.
            UnlockTheCampaignsAchievements(state);
        }

        Controller.Prepare();
        Tutorials.AssaultScreenOpened();
    }

    private static void UnlockTheCampaignsAchievements(GameState state)
    {
        if (state.LegitimateCallsUnaswered == 0)
        {
            AchievementsManager.UnlockAchievement(Achievements.NoOneLeftBehind);
        }

        if (state.FalseAlarmsAnswered == 0)
        {
            AchievementsManager.UnlockAchievement(Achievements.NoBullshit);
        }

        if (state.NumPaddyWagonUsed == 0)
        {
            AchievementsManager.UnlockAchievement(Achievements.NoIrish);
        }

        if (state.NumSWATUsed == 0)
        {
            AchievementsManager.UnlockAchievement(Achievements.NoBigGuns);
        }
    }

    // The press that cancels a drag also reaches the close button.
    private void CloseUnlessDragging()
    {
        // WasJustDragging stays true for two frames after a drag: one that ended in frame 100
        // blocks closing through frame 102.
        if (!Controller.ActivePlan.WasJustDragging)
        {
            Close();
        }
    }

    private void MarkRead(int index)
    {
        if (index >= 0 && index < notes.Count)
        {
            notes[index].IsNew = false;
            noteItems[index].IsNew = false;
        }
    }
}
