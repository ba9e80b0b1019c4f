namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The whole screen lights up: white for a hit, red when the player is shot, green for the win.</summary>
public sealed class WCScreenFlash : View
{
    private const float Seconds = 0.35f;

    private Shape glare = null!;

    /// <summary>The last colour flashed, for the tests.</summary>
    public string Last { get; private set; } = "";

    public void FlashWhite() => Flash("White", Inks.Card, 0.7f);

    public void FlashRed() => Flash("Red", Inks.Red, 0.8f);

    public void FlashGreen() => Flash("Green", Inks.Teal.Tint(0.3f), 0.75f);

    protected override Node Build()
    {
        glare = Fill(Color.White);
        glare.Node.BlocksPointer = false;
        glare.Node.Alpha = 0;
        return glare.Node;
    }

    private void Flash(string name, Color color, float strength)
    {
        Last = name;
        glare.Color = color;
        StopAllRoutines();
        Run(Fade(strength));
    }

    private IEnumerable<Wait> Fade(float strength)
    {
        yield return Wait.Over(Seconds, t => glare.Node.Alpha = strength * (1 - t));
        glare.Node.Alpha = 0;
    }
}
