namespace BlueLedger.Game.Story.Films;

/// <summary>Shows the lines of a film, one at a time, as their moments come.</summary>
public sealed class SubtitlePlayer : View
{
    /// <summary>Two, so that a line can fade in while the one before it fades out.</summary>
    public const int FieldCount = 2;

    private List<StorySceneData> data = [];
    private int currentIndex = -1;

    public StoryTextField[] TextFields { get; private set; } = [];

    private StorySceneData? CurrentItem => currentIndex < 0 ? null : data[currentIndex];

    public void Initialize(string id)
    {
        (data, currentIndex) = (StorySceneDatabase.Instance.GetSceneData(id), -1);
        Array.ForEach(TextFields, field => field.Node.Active = false);
    }

    public void UpdateSubtitles(float time)
    {
        if (CurrentItem is { HasEndTime: true } over && time >= over.EndTime)
        {
            FieldOf(over).Hide();
        }

        if (currentIndex + 1 < data.Count && time >= data[currentIndex + 1].StartTime)
        {
            if (CurrentItem is { } previous)
            {
                FieldOf(previous).Hide();
            }

            var row = data[++currentIndex];
            FieldOf(row).Show(Localize(row.TextId));
        }
    }

    protected override Node Build() =>
        Stack(TextFields = [.. Enumerable.Range(0, FieldCount).Select(_ => Make<Subtitle>().SwitchedOff())]);

    private StoryTextField FieldOf(StorySceneData row) => TextFields[row.BubbleIndex - 1];

    /// <summary>A line of subtitles: bare letters beneath the picture, without the narrator's slip.</summary>
    private sealed class Subtitle : StoryTextField
    {
        protected override Node Build() => Stack(Text = Typed().InSize(34).Inked(Inks.Paper).Centered());
    }
}
