namespace BlueLedger.Game.Interface.Input;

/// <summary>Shows another node, or unrolls a panel, for as long as a condition holds.</summary>
public abstract class ShowIf : Component
{
    public Node? Target { get; init; }

    /// <summary>Opened and closed in place of the target. By default, the panel on the same node.</summary>
    public Collapsible? AccordionElement { get; set; }

    protected abstract bool IsVisible { get; }

    protected override void OnEnable()
    {
        AccordionElement ??= Node.Get<Collapsible>();
        Update();
    }

    protected override void Update()
    {
        if (AccordionElement is { } panel)
        {
            panel.IsOpen = IsVisible;
        }
        else
        {
            Target?.Active = IsVisible;
        }
    }
}

/// <summary>Shows its target to a player with mouse and keyboard.</summary>
public sealed class ShowIfMouseKeyboard : ShowIf
{
    protected override bool IsVisible => InputManager.CurrentDevice == InputDevices.MouseAndKeyboard;
}

/// <summary>Shows its target to a player with any gamepad.</summary>
public sealed class ShowIfGamepadInput : ShowIf
{
    protected override bool IsVisible => InputManager.UsingGamepad;
}

/// <summary>Shows its target to a player with one particular device.</summary>
public sealed class ShowIfInputDevice : ShowIf
{
    public InputDevices InputDevice { get; init; }

    protected override bool IsVisible => InputManager.CurrentDevice == InputDevice;
}

/// <summary>Shows its target while a node is the selected one.</summary>
public sealed class ShowIfSelected : ShowIf
{
    public required Node Selectable { get; init; }

    protected override bool IsVisible => EventSystem.Selected == Selectable;
}
