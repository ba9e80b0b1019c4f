/*
 * Presents the two cards and holds back the outcome of the contest until the player dismisses
 * them. Show stores the callback, opens the window and restarts the delay; Update watches for a
 * button, and closing runs the callback. The range passes its decision as that callback, so
 * nothing is won or lost before the window closes.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>Both cards side by side. After a second, any button closes it and the night is decided.</summary>
public sealed class ShootingResultWindow : BaseWindow
{
    private const float IgnoreSeconds = 1;

    private Action? closeCallback;
    private float time;
    private bool closed;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public ShootingResultColumn Jack { get; } = Make(new ShootingResultColumn("ShootingResultChief"));

    public ShootingResultColumn Robert { get; } = Make(new ShootingResultColumn("ShootingResultOpponent"));

    public void Show(
        IReadOnlyList<ShootingActions> jackActions, int jackScore, IReadOnlyList<ShootingActions> robertActions,
        int robertScore, Action callback)
    {
        closeCallback = callback;
        Open();
        Jack.Initialize(jackActions, jackScore);
        Robert.Initialize(robertActions, robertScore);
        (time, closed) = (0, false);
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("ShootingResultTitle")),
            Row(Jack, Rule(Inks.Faint).Wide(2).Tall(260), Robert).Spaced(Space.Page),
            Caption("ShootingResultHint").Centered())
        .Wide(1240);

    protected override void Update()
    {
        base.Update();
        if (closed || !IsOpen)
        {
            return;
        }

        time += Time.Delta;
        // The delay keeps a press meant for the last shot from dismissing the results unseen.
        if (time > IgnoreSeconds && InputManager.AnyButtonDown)
        {
            // Set before Close, so later frames cannot close the window again while it still
            // reports itself open.
            closed = true;
            Close();
        }
    }

    protected override void OnClose()
    {
        // Runs before the base class finishes closing, and may itself load a scene or ask about a
        // draw.
        Callbacks.RunOnce(ref closeCallback);
        base.OnClose();
    }
}
