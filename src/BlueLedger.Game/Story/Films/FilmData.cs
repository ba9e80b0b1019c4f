namespace BlueLedger.Game.Story.Films;

/// <summary>One film: its shots in playing order, and the id of its subtitles.</summary>
public sealed class FilmData : BaseData
{
    public string SubtitleId = "";
    public ShotPlan[] Shots = [];

    public float Length => Shots.Sum(shot => shot.Seconds);

    public string SoundPath => "Sounds/Films/" + Id;

    public IEnumerable<string> PicturePaths => Shots.SelectMany(shot => shot.Layers).SelectMany(layer => layer.Paths);

    /// <summary>Draws ahead in the background, so that no shot stalls the frame in which it comes.</summary>
    public AssetBundleLoadOperation? PreparePictures() =>
        Display.FramesShown > 0 ? new([.. PicturePaths.Select(Pictures.Load).OfType<Picture>()]) : null;

    protected override void LoadFromJson(JsonData row)
    {
        SubtitleId = row.Text("subtitles");
        Shots = [.. row["shots"].Items.Select(shot => new ShotPlan(shot))];
    }
}
