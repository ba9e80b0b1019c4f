/*
 * Shows one page of the dossier at a time and slides from page to page. Show picks the page and
 * opens the window; the buttons go through Turn, which checks the time and the range and then runs
 * Turning. There the old page slides out, currentIndex moves, and the new page slides in. ShowNote
 * fills the page either way and reports its index to the caller's callback.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The dossier read page by page: who told what, and what it means for the plan. A page shown is read.</summary>
public sealed class ClimaxNotesWindow : OverlayWindowSingleton<ClimaxNotesWindow>
{
    private const float PageTurnSeconds = 0.5f;
    private const float SlideDistance = 160;

    private Image portrait = null!;
    private Label name = null!;
    private Label description = null!;
    private Label info = null!;
    private Node page = null!;
    private TextButton previousButton = null!;
    private TextButton nextButton = null!;
    private Action<int>? showCallback;
    private int currentIndex;
    private float timeSinceLastChange;

    public int CurrentIndex => currentIndex;

    private static List<ClimaxNote> Notes => GameManager.State.Climax.Notes;

    public void Show(ClimaxNote note, Action<int>? onShow)
    {
        showCallback = onShow;
        // A note that is not in the list leaves the index alone, so the page last shown comes up
        // again. The list must hold at least one note.
        if (Notes.IndexOf(note) is >= 0 and var index)
        {
            currentIndex = index;
        }

        ShowNote(Notes[currentIndex]);
        UpdateButtons();
        Open();
    }

    public void ShowNext() => Turn(1);

    public void ShowPrevious() => Turn(-1);

    protected override Node Build()
    {
        page = Row(
                Card(Fill(Inks.Mist).Containing(portrait = Scenery().Sized(240, 256))).Turned(-1.5f),
                Column(
                    name = Title(),
                    description = Typed(),
                    Rule(Inks.Manila.Shade(0.4f)),
                    info = Typed())
                    .Spaced(Space.Tight).Growing())
            .Spaced(Space.Page).Aligned(Alignment.Start);
        return Folder(
                Heading("AssaultDossier"),
                page,
                Buttons(
                    previousButton = Secondary("ClimaxPrevious", ShowPrevious).PressedBy(InputActions.Previous),
                    nextButton = Secondary("ClimaxNext", ShowNext).PressedBy(InputActions.Next),
                    Primary("Close", Close).PressedBy(InputActions.Cancel)))
            .Wide(1280);
    }

    protected override void Update() => timeSinceLastChange += Time.Delta;

    private void Turn(int by)
    {
        var next = currentIndex + by;
        // With three notes at index 2, next would be 3 and the turn is refused.
        if (timeSinceLastChange < PageTurnSeconds || next < 0 || next >= Notes.Count)
        {
            return;
        }

        // Locks out a second press while the old page slides away, when currentIndex has not yet
        // moved. ShowNote restarts the count halfway, so the lock also covers the slide in.
        timeSinceLastChange = 0;
        Run(Turning(by));
    }

    private IEnumerable<Wait> Turning(int by)
    {
        // Going forward, the page leaves to -160 and the new one enters from 160; going back, the
        // signs are reversed.
        yield return Wait.For(Slide(0, -by * SlideDistance));
        currentIndex += by;
        ShowNote(Notes[currentIndex]);
        yield return Wait.For(Slide(by * SlideDistance, 0));
        UpdateButtons();
    }

    private IEnumerable<Wait> Slide(float from, float to)
    {
        // A turn is two slides, so each gets 0.25 seconds.
        const float Seconds = PageTurnSeconds / 2;
        // The last frame seldom lands exactly on the end, so the position and alpha are set once
        // more after the loop.
        for (var t = 0f; t < Seconds; t += Time.Delta)
        {
            // A slide that ends at 0 is the one coming in, so it fades up; the other fades out.
            var shown = Ease.InOut(t / Seconds);
            (page.Position, page.Alpha) = (new Vector2(float.Lerp(from, to, shown), 0), to == 0 ? shown : 1 - shown);
            yield return Wait.Frame;
        }

        (page.Position, page.Alpha) = (new Vector2(to, 0), to == 0 ? 1 : 0);
    }

    private void ShowNote(ClimaxNote note)
    {
        timeSinceLastChange = 0;
        portrait.Picture = note.Portrait;
        (name.Text, description.Text, info.Text) = (note.Name, note.Description, note.Info);
        // Runs for the first page too, before Show opens the window.
        showCallback?.Invoke(currentIndex);
    }

    private void UpdateButtons()
    {
        // Called after the slide in, so the buttons keep their old state during a turn and Turn
        // checks the range itself.
        previousButton.Interactable = currentIndex > 0;
        nextButton.Interactable = currentIndex < Notes.Count - 1;
    }
}
