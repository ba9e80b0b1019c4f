namespace BlueLedger.Game.Platform.Connectors;

/// <summary>
/// Marks a beta build over every scene, with its version, and carries the button and window by which testers report
/// a bug. A build that is no beta has none.
/// </summary>
public sealed class BuildVersionOverlay : View
{
    public static BuildVersionOverlay? Existing => Runtime.Live<BuildVersionOverlay>();

    /// <summary>Once at start-up.</summary>
    public static void Initialize()
    {
        if (BuildInfo.Instance.ShowBetaOverlay)
        {
            Runtime.Persistent<BuildVersionOverlay>();
        }
    }

    protected override Node Build()
    {
        // On a plate of its own, so that the light version stays legible over paper as over the night.
        var tag = Plate(Row(
                    Stamp(Heading().Saying("BETA").InSize(28), Inks.Red),
                    Caption().Inked(Inks.Card).OneLine().With(new VersionNumberObject()),
                    Make<BugReportButton>())
                .Spaced(Space.Tight).Aligned(Alignment.Center))
            .Padded((Space.Tight, 4)).At(Anchor.Top, 0, -Space.Tight).Pivoted(0.5f, 1);
        return Stack(tag, Make<BugReportWindow>())
            .With(new BugReportUploader(), new Canvas(CanvasOrder.Developer, WindowManager.VisibleOnFullscreen));
    }
}
