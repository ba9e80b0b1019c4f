namespace BlueLedger.Game.Events.Climax;

/// <summary>How to move units, for the device in hand: the pad's hint only while the pad is in the squad.</summary>
public sealed class SquadListToolTip : View
{
    private const string IsOpen = "IsOpen";

    private Animator mouseTooltip = null!;
    private Animator gamepadTooltip = null!;

    public SquadList SquadList { get; set; } = null!;

    public bool ShowsGamepadHint { get; private set; }

    protected override Node Build()
    {
        (var mouse, mouseTooltip) = Panel("AssaultDragHint");
        (var pad, gamepadTooltip) = Panel("AssaultPadHint");
        return Stack(mouse, pad);
    }

    protected override void Update()
    {
        ShowsGamepadHint = InputManager.UsingGamepad && SquadList.IsActivated;
        mouseTooltip.SetBool(IsOpen, !InputManager.UsingGamepad);
        gamepadTooltip.SetBool(IsOpen, ShowsGamepadHint);
    }

    private static (Node, Animator) Panel(string textId)
    {
        var text = Caption(textId).Inked(Inks.Paper);
        var panel = Column(text).Padded(Space.Tight);
        var animator = panel.Attach(Animator.ShowHide(Motion.Window, shown => panel.Alpha = shown, IsOpen));
        return (panel, animator);
    }
}
