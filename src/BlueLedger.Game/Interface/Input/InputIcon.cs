namespace BlueLedger.Game.Interface.Input;

/// <summary>Shows the key or button of an action on the current device. While hidden it takes no room.</summary>
public sealed class InputIcon : View
{
    private const float Size = 40;

    private InputActions shownAction;
    private InputDevices shownDevice;
    private bool shownForKeys;
    private bool? isPinned;

    public Image Image { get; private set; } = null!;

    public InputActions Action { get; init; }

    public bool ShowForMouseAndKeyboard { get; init; }

    /// <summary>Shown and hidden together with the picture.</summary>
    public Node? AdditionalHintObject { get; set; }

    public static InputIcon Create(InputActions action = InputActions.None, bool forKeyboard = false) =>
        Make(new InputIcon { Action = action, ShowForMouseAndKeyboard = forKeyboard });

    public void SetIcon(InputActions action)
    {
        (shownAction, shownDevice, shownForKeys) = (action, InputManager.CurrentDevice, InputManager.UsingKeys);
        Image.Picture = action.GetIcon(shownDevice);

        // While the keys steer, every key that acts is shown, as every button is for a gamepad.
        var shown = Image.Picture is not null
            && (InputManager.UsingGamepad || shownForKeys || ShowForMouseAndKeyboard);
        Image.Enabled = shown;
        isPinned ??= Node.IgnoresLayout;
        Node.IgnoresLayout = isPinned.Value || !shown;
        AdditionalHintObject?.Active = shown;
    }

    protected override Node Build() => new Node().Sized(Size, Size).With(Image = new Image());

    protected override void OnEnable() => SetIcon(shownAction == InputActions.None ? Action : shownAction);

    protected override void Update()
    {
        if (InputManager.CurrentDevice != shownDevice || InputManager.UsingKeys != shownForKeys)
        {
            SetIcon(shownAction);
        }
    }
}
