/*
 * Fills a list with the monitor's sizes and turns its index back into a size.
 * InitializeResolutions must run before SetResolution, which searches the sizes it stored.
 */
namespace BlueLedger.Game.Story.Options;

/// <summary>Offers the sizes that the monitor has.</summary>
public sealed class ResolutionSelector(OptionsList list) : Component
{
    private List<Resolution> resolutions = [];

    public OptionsList List => list;

    /// <summary>
    /// Before the sizes are loaded, this is the display's present resolution.
    /// </summary>
    public Resolution SelectedResolution => resolutions.Count > 0 ? resolutions[List.CurrentIndex] : Display.Resolution;

    public void InitializeResolutions()
    {
        resolutions = [.. Display.Resolutions.Distinct()];
        List.Offer(resolutions.Select(size => $"{size.Width}x{size.Height}"), 0);
    }

    /// <summary>
    /// A size the monitor lacks picks the last entry.
    /// </summary>
    public void SetResolution(int width, int height) =>
        List.CurrentIndex =
            resolutions.IndexOf(new Resolution(width, height)) is >= 0 and var index ? index : List.Count - 1;
}
