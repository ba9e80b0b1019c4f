/*
 * A click starts a coroutine that empties the asset cache first, then changes the label, so the
 * message appears only if the deletion did not throw.
 */
namespace BlueLedger.Game.Platform.Downloads;

/// <summary>Throws the downloaded pictures away, and says so for a second.</summary>
public sealed class ClearCacheButton : View
{
    private const string Idle = "Clear Cache";

    public TextButton Text { get; private set; } = null!;

    public void ClearCache() => Run(Clearing());

    protected override Node Build()
    {
        Text = Secondary(null, ClearCache);
        Text.Text = Idle;
        return Text.Node;
    }

    private IEnumerable<Wait> Clearing()
    {
        AssetServerConnector.ClearCache();
        Text.Text = "Cache Cleared";
        // The wait suspends only this coroutine; the label reverts when it resumes.
        yield return Wait.RealSeconds(1);
        Text.Text = Idle;
    }
}
