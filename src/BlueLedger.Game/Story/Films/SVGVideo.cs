/*
 * Steps an Image through numbered pictures at FrameRate, from StartFrame up to and including
 * EndFrame. OnStart shows the first, and each Update moves on by one picture at most. With
 * PreloadFrames on, the queue holds one request for each coming picture, in order, so its head
 * belongs to the next one.
 */
namespace BlueLedger.Game.Story.Films;

/// <summary>Shows a numbered sequence of vector pictures once, and holds the last.</summary>
public sealed class SVGVideo : Component
{
    private const int MostPreloaded = 100;

    private readonly Queue<AssetBundleLoadOperation> requests = [];
    private float timeBetweenFrames;
    private float time;
    private int currentFrame;
    private int lastPreloadedFrame;

    public required Image Renderer { get; init; }

    public required string AssetRoot { get; init; }

    public int StartFrame { get; init; }

    public int EndFrame { get; init; } = 100;

    public float FrameRate { get; init; } = 5;

    /// <summary>Draws the pictures ahead in the background. One that is late is waited for, not left out.</summary>
    public bool PreloadFrames { get; init; }

    /// <summary>
    /// Pads the number to five digits, so frame 7 of "Walk" is "Walk00007".
    /// </summary>
    public static string PathOf(string assetRoot, int frame) => $"{assetRoot}{frame:00000}";

    protected override void OnStart()
    {
        timeBetweenFrames = 1 / FrameRate;
        currentFrame = lastPreloadedFrame = StartFrame;
        Renderer.Path = PathOf(AssetRoot, currentFrame);
        Preload();
    }

    protected override void Update()
    {
        time += Time.Delta;
        // Without preloading the queue is empty and nothing counts as late.
        var isLate = requests.TryPeek(out var next) && !next.IsDone();
        if (time <= timeBetweenFrames || currentFrame >= EndFrame || isLate)
        {
            return;
        }

        // Keeps the remainder instead of starting from zero: at 5 pictures a second, 0.23 leaves
        // 0.03. Time spent waiting for a late picture stays in the count too, and is made up one
        // picture per Update.
        time -= timeBetweenFrames;
        Renderer.Path = PathOf(AssetRoot, ++currentFrame);
        // Drops the request of the picture now shown, which keeps the head in step with
        // currentFrame and makes room for another.
        requests.TryDequeue(out _);
        Preload();
    }

    protected override void OnDisable() => Renderer.Picture = null;

    private void Preload()
    {
        while (PreloadFrames && requests.Count < MostPreloaded && lastPreloadedFrame < EndFrame)
        {
            var picture = Pictures.Load(PathOf(AssetRoot, ++lastPreloadedFrame));
            // A picture that did not load still gets an empty request, or the queue would fall out
            // of step with the frame numbers.
            requests.Enqueue(new AssetBundleLoadOperation(picture is null ? [] : [picture]));
        }
    }
}
