/*
 * Reads one timed row from JSON, turning its minute and second texts into seconds for the scene's
 * clock. A row without text is a panel; any other is a line and needs a bubble index.
 */
using System.Globalization;

namespace BlueLedger.Game.Story.Scenes;

/// <summary>One cue of a scene or a film: the next panel comes, or a line is said.</summary>
public sealed class StorySceneData : BaseData
{
    private const int SecondsInAMinute = 60;

    public string SceneId = "";
    public float StartTime;
    public float EndTime;

    /// <summary>Counted from 1.</summary>
    public int BubbleIndex;
    public bool IsNewFrame;
    public StoryFrameAnimationTypes Animation;

    /// <summary>
    /// An end that is missing or unreadable is stored as 0 and so counts as no end.
    /// </summary>
    public bool HasEndTime => EndTime > 0;

    public string TextId => Id + "_TEXT";

    protected override void LoadFromJson(JsonData row)
    {
        SceneId = row.Text("scene_id");
        StartTime = Seconds(row, "start");
        EndTime = Seconds(row, "end");
        BubbleIndex = row.Int("bubble_index");
        IsNewFrame = row.Text("text") == "";
        TryParseEnum(row, "animation", out Animation);
        if (!IsNewFrame && BubbleIndex == 0)
        {
            Log.Error("Bubble index not set for " + Id);
        }
    }

    private float Seconds(JsonData row, string key)
    {
        if (!row.Has(key))
        {
            return 0;
        }

        // "1:23.5" gives 1 * 60 + 23.5 = 83.5. Parts after the second are ignored, and a text
        // without a colon, such as "12", is logged and read as 0.
        if (row.Text(key).Split(':') is [var first, var second, ..]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var minutes)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var seconds))
        {
            return (minutes * SecondsInAMinute) + seconds;
        }

        Log.Error("Error getting timings for " + Id);
        return 0;
    }
}
