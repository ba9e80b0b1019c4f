namespace BlueLedger.Game.Story.Films;

/// <summary>What a film's script says of one picture in a shot.</summary>
public sealed class LayerPlan(JsonData row)
{
    public string Picture { get; } = row.Text("picture");

    /// <summary>How much of the camera's move the layer shows: none at 0, and more than the set does above 1.</summary>
    public float Depth { get; } = row.Float("depth", 100) / 100;

    public Movement Movement { get; } = new(row);

    /// <summary>The number of pictures in a walk, which repeat for as long as the shot lasts.</summary>
    public int Strides { get; } = row.Int("strides");

    /// <summary>The number of pictures in a sequence that plays once.</summary>
    public int Frames { get; } = row.Int("frames");

    public IEnumerable<string> Paths =>
        Strides > 0 ? Enumerable.Range(1, Strides).Select(stride => Picture + stride)
        : Frames > 0 ? Enumerable.Range(0, Frames).Select(frame => SVGVideo.PathOf(Picture, frame))
        : [Picture];
}
