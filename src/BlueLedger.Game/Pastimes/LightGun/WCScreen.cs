namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// One screen of the dream: it slides in, plays its script, and slides out when the game moves on. A screen's
/// script stops when the screen is switched off.
/// </summary>
public abstract class WCScreen : View
{
    private const float Slide = 1920;

    public WildCorruptionist WildCorruptionist => Runtime.Live<WildCorruptionist>()
        ?? throw new InvalidOperationException("The dream's screens live only in its scene.");

    /// <summary>Its script, started once it has come in.</summary>
    public virtual IEnumerable<Wait> DoScreenCoroutine()
    {
        yield return Wait.Frame;
    }

    public void Enter(float duration)
    {
        Node.Active = true;
        Run(Entering(duration));
    }

    public void Exit(float duration)
    {
        if (duration <= 0)
        {
            Node.Active = false;
            return;
        }

        Run(Leaving(duration));
    }

    protected WCCrossHair CrossHair => WildCorruptionist.CrossHair;

    protected WCScreenFlash ScreenFlash => WildCorruptionist.ScreenFlash;

    protected static bool UsingGamepad => InputManager.UsingGamepad;

    private IEnumerable<Wait> Entering(float duration)
    {
        if (duration > 0)
        {
            yield return Wait.Over(duration, t => Node.Position = new Vector2(Slide * (1 - Ease.Out(t)), 0));
        }
        else
        {
            Node.Position = Vector2.Zero;
            yield return Wait.Frame;
        }

        Node.Position = Vector2.Zero;
        Run(DoScreenCoroutine());
    }

    private IEnumerable<Wait> Leaving(float duration)
    {
        yield return Wait.Over(duration, t => Node.Position = new Vector2(-Slide * Ease.In(t), 0));
        Node.Active = false;
        Node.Position = Vector2.Zero;
    }
}
