using System.Globalization;

namespace BlueLedger.Game.Story.Panels;

/// <summary>What a scene's template says of one panel.</summary>
public sealed class PanelPlan(string path, JsonData row)
{
    private const string LayerLetters = "abcdef";

    public Rect Area { get; } = ComicPage.AreaOf(row.Text("cells"));

    public BubblePlan[] Bubbles { get; } = Array.ConvertAll(
        row.Text("bubbles").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
        BubblePlan.Parse);

    /// <summary>How far the second layer travels by itself during the camera's move; y points down.</summary>
    public Vector2 Drift { get; } = ParsePoint(row.Text("drift", "0 0").Split(' '));

    public bool HasChoice { get; } = row.Bool("choice");

    /// <summary>The panel is the last thing that Jack sees.</summary>
    public bool Faints { get; } = row.Bool("faint");

    /// <summary>The name of a component that picks among the uppermost layers.</summary>
    public string Prop { get; } = row.Text("prop");

    /// <summary>From back to front: the pictures "1a", "1b" and so on of the scene's folder.</summary>
    public IEnumerable<Picture> Layers =>
        LayerLetters.Select(letter => Pictures.Library.Find(path + letter)).OfType<Picture>();

    internal static Vector2 ParsePoint(string[] words) =>
        new(Array.ConvertAll(words, static word => float.Parse(word, CultureInfo.InvariantCulture)));
}
