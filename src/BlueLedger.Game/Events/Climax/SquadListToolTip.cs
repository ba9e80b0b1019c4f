/*
 * Keeps two hint panels stacked and opens one or neither of them through their animators. Each
 * Update reads the input state afresh: the mouse hint is open while nothing steers, the other
 * while a pad or keys steer and the squad list is activated. SquadList must be set before Update
 * first runs with steering on.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>How to move units, for the device in hand: the pad's or the keys' hint only while they are in the squad.</summary>
public sealed class SquadListToolTip : View
{
    private const string IsOpen = "IsOpen";

    private Animator mouseTooltip = null!;
    private Animator gamepadTooltip = null!;
    private Label gamepadText = null!;

    public SquadList SquadList { get; set; } = null!;

    public bool ShowsGamepadHint { get; private set; }

    protected override Node Build()
    {
        (var mouse, mouseTooltip, _) = Panel("AssaultDragHint");
        (var pad, gamepadTooltip, gamepadText) = Panel("AssaultPadHint");
        return Stack(mouse, pad);
    }

    protected override void Update()
    {
        ShowsGamepadHint = InputManager.IsSteering && SquadList.IsActivated;
        mouseTooltip.SetBool(IsOpen, !InputManager.IsSteering);
        gamepadTooltip.SetBool(IsOpen, ShowsGamepadHint);
        // The words change only while the hint shows, so swapping pad for keys rewrites it at the
        // next Update.
        if (ShowsGamepadHint)
        {
            gamepadText.Text = Localize(InputManager.UsingGamepad ? "AssaultPadHint" : "AssaultKeysHint");
        }
    }

    private static (Node, Animator, Label) Panel(string textId)
    {
        var text = Caption(textId).Inked(Inks.Paper);
        var panel = Column(text).Padded(Space.Tight);
        var animator = panel.Attach(Animator.ShowHide(Motion.Window, shown => panel.Alpha = shown, IsOpen));
        return (panel, animator, text);
    }
}
