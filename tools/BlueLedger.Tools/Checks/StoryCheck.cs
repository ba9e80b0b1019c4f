/*
 * Checks that the story scenes can be played, seen and read. Run first confirms that the scenes on
 * the campaign's list exist, then goes through the templates and compares each with its timed
 * rows. A row either opens a new panel or shows a line in a bubble, and most rules depend on which
 * it is. CheckTimes compares the rows with the length of the sound, CheckPanels with the drawn
 * panels, and CheckChoice follows the panels in playing order.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>A story scene's rows, panels, bubbles and sound agree; otherwise the game may stall.</summary>
public sealed class StoryCheck : ContentCheck
{
    private const float SecondsToNoticeALine = 1;
    private const float CharactersPerSecond = 15;
    private const float ShortestPanel = 1.5f;

    /// <summary>The scenes that the campaign plays, by the day, and the falls that it may end in.</summary>
    private static readonly string[] Played =
    [
        "S01", "S02", "S03-1", "S03-2", "S04", "S05", "S05-1", "S05-2", "S06", "S07", "S08", "S09", "S10", "S10E",
        "S11", "S12", "S13", "S14", "S15", "S16", "S17", "SGLASSES", "S18", "S19", "S20", "S21", "S22", "S23", "S24", "S25", "S26-1", "S26-2", "S27", "S28", "S29-1", "S29-2", "S30", "S31", "S32",
        "S33", "S34", "S35-36", "S37", "S38", "S39", "S40-1", "S40-2", "SARREST", "SSANDS", "SVARGAS", "SARRESTNEW",
        "SSANDSNEW", "SVARGASNEW",
    ];

    private static readonly string[] WithAChoice = ["S05", "S10", "S42"];

    /// <summary>
    /// The time grows with the localized text, not the text id: a line of 30 characters needs 1 +
    /// 30 / 15 = 3 seconds.
    /// </summary>
    public static float SecondsToRead(StorySceneData line) =>
        SecondsToNoticeALine + (Localize(line.TextId).Length / CharactersPerSecond);

    protected override void Run()
    {
        foreach (var id in Played)
        {
            Reference(StoryTemplateDatabase.Instance, id);
        }

        foreach (var scene in Rows(StoryTemplateDatabase.Instance))
        {
            var rows = StorySceneDatabase.Instance.GetSceneData(scene.Id);
            Sound(scene.Path);
            // With no clip to measure, the length becomes the largest float, so a missing sound
            // does not also make each row look late.
            CheckTimes(rows, AudioClip.Find(scene.Path)?.Length ?? float.MaxValue);
            CheckPanels(scene, rows);
            // Pairs the first frame row with the first panel and so on. Zip stops at the shorter
            // side, so unequal counts do not fail here; CheckPanels reports them.
            CheckChoice(scene, [.. rows.Where(row => row.IsNewFrame).Zip(scene.Panels)]);
        }
    }

    private void CheckTimes(List<StorySceneData> rows, float length)
    {
        foreach (var (index, row) in rows.Index())
        {
            // The last row has no successor, so the end of the sound takes its place.
            var next = rows.ElementAtOrDefault(index + 1)?.StartTime ?? length;
            var end = row.HasEndTime ? row.EndTime : length;
            Require(row.StartTime < length, $"{row.Id} starts after the sound has ended");
            // Equal times pass, so a bubble may appear together with its panel.
            Require(row.StartTime <= next, $"{row.Id} is out of order");
            if (row.IsNewFrame)
            {
                // A panel is measured to its own end and not to the next row, because its bubbles
                // start while it is still on show. From 4 to 5 seconds is too short.
                Require(end - row.StartTime >= ShortestPanel, $"{row.Id} is gone before it is seen");
                continue;
            }

            Text(row.TextId);
            var reading = SecondsToRead(row);
            // A line can be read until its own end or the next row, whichever comes first:
            // starting at 10, ending at 14 and followed at 12, it has 2 seconds, too few for 30
            // characters.
            Require(MathF.Min(end, next) - row.StartTime >= reading, $"{row.Id} needs {reading:0.0} s to be read");
        }
    }

    private void CheckPanels(StoryTemplateData scene, List<StorySceneData> rows)
    {
        // Bubbles are numbered from 1 through the whole scene and not anew in each panel: panels
        // with two and three bubbles allow 1 to 5.
        var bubbles = scene.Panels.Sum(panel => panel.Bubbles.Length);
        Require(rows.Count(row => row.IsNewFrame) == scene.Panels.Length, "has not one frame row for each panel");
        foreach (var row in rows.Where(row => !row.IsNewFrame))
        {
            Require(row.BubbleIndex >= 1 && row.BubbleIndex <= bubbles, $"{row.Id} has no bubble {row.BubbleIndex}");
        }

        foreach (var (index, panel) in scene.Panels.Index())
        {
            // The first layer must be at least as large as the panel both ways. With no layer the
            // size is zero, so a panel of any real size leaves a negative spare and fails.
            var spare = (panel.Layers.FirstOrDefault()?.Size ?? default) - panel.Area.Size;
            Require(spare is { X: >= 0, Y: >= 0 }, $"panel {index + 1} has no picture that fills it");
        }
    }

    private void CheckChoice(StoryTemplateData scene, List<(StorySceneData Row, PanelPlan Panel)> cues)
    {
        // A scene outside the list must have no choice panel at all, not merely may lack one.
        var due = WithAChoice.Contains(scene.Id) ? 1 : 0;
        Require(cues.Count(cue => cue.Panel.HasChoice) == due, $"must reach exactly {due} choice panels");
        // Drops the cues before the choice, so that row and panel are the choice and later is what
        // follows it. With no choice the list is empty and there is nothing more to check.
        if (cues.SkipWhile(cue => !cue.Panel.HasChoice).ToList() is not [var (row, panel), .. var later])
        {
            return;
        }

        Require(!row.HasEndTime, "hides its choice");
        // Panels shown before the choice may overlap it; those that come after would be drawn on
        // it.
        Require(later.All(cue => cue.Panel.Area.Intersect(panel.Area).IsEmpty), "covers its choice");
        Text(StoryChoice.QuestionTextId(scene.Id));
        Text(StoryChoice.AnswerTextId(scene.Id, 1));
        Text(StoryChoice.AnswerTextId(scene.Id, 2));
    }
}
