/*
 * Shows one amount at a time on a single label: Show stops the float that is still running and
 * starts it again from the new place, so a quick second kill replaces the first.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The points of one kill, rising from where the bandit stood.</summary>
public sealed class WCScore : View
{
    private const float Seconds = 1.1f;
    private const float Rise = 90;

    public Label Text { get; private set; } = null!;

    public void Show(int score, Vector2 position)
    {
        Text.Text = "$ " + score;
        StopAllRoutines();
        Run(Float(position));
    }

    protected override Node Build()
    {
        Text = Lettering(WCLook.Points);
        var root = Stack(Text).Sized(300, 70).At(Anchor.BottomLeft);
        root.BlocksPointer = false;
        root.Alpha = 0;
        return root;
    }

    private IEnumerable<Wait> Float(Vector2 position)
    {
        // Half of the 300 by 70 box, which centres it on the position.
        var start = position - new Vector2(150, 35);
        yield return Wait.Over(Seconds, t =>
        {
            Node.Position = start + new Vector2(0, Rise * Ease.Out(t));
            // Opaque up to t = 0.7, then a straight fade: at 0.85 it is 0.5.
            Node.Alpha = t < 0.7f ? 1 : (1 - t) / 0.3f;
        });
        Node.Alpha = 0;
    }
}
