/*
 * Lets the player type a new name and surname for an employee and tells the caller whether it was
 * accepted. Show stores the employee and the callback, opens the window and fills the fields.
 * Accept or Cancel then closes it, and OnClose reports the result. While it is open, Update binds
 * the accept button to suit the input device, moves between the fields and opens the text input.
 * The nameSelected flag must follow the selected field, because Update uses it to choose which one
 * to edit.
 */
namespace BlueLedger.Game.Sandbox.Start;

/// <summary>Gives one of the run's people another name. Both fields must hold something.</summary>
public sealed class RenameEmployeeWindow : BaseWindow
{
    private const int MaxNameLength = 20;
    private const float AxisThreshold = 0.5f;

    private Employee employee = null!;
    private Action<bool>? closeCallback;
    private bool accepted;
    /// <summary>
    /// Set by the first Accept or Cancel and cleared by Show. It makes later presses do nothing
    /// while the window closes.
    /// </summary>
    private bool closing;
    /// <summary>
    /// Null until the first Update, so the button's action is set then, whatever the device.
    /// </summary>
    private InputDevices? previoudDevice;
    private bool nameSelected;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public EmployeeCard Card { get; } = EmployeeCard.Create();

    public TextField Name { get; private set; } = null!;

    public TextField Surname { get; private set; } = null!;

    public TextButton AcceptButton { get; private set; } = null!;

    private UIButtonActionActivator AcceptButtonActivator => AcceptButton.Node.Get<UIButtonActionActivator>()!;

    public void Show(Employee employee, Action<bool> callback)
    {
        (this.employee, closeCallback, accepted) = (employee, callback, false);
        Open();
        Card.Initialize(employee);
        Name.Text = employee.Name;
        Surname.Text = employee.Surname;
        closing = false;
        AcceptButton.Interactable = true;
        // Decides the button's state from the texts just filled in, and puts the surname on the
        // card.
        OnNameChanged();
    }

    public void Accept()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        // The name goes into the run's list and the employee object is not changed here. Renaming
        // someone again adds another entry with the same Id, and SandboxGame.GetNameOverride lets
        // the last one win.
        GameManager.State.Sandbox?.NameOverrides.Add(new NameOverride
        {
            Id = employee.Id,
            Name = Name.Text.Trim(),
            Surname = Surname.Text.Trim(),
        });
        // Must be set before Close, since OnClose passes it to the callback.
        accepted = true;
        Close();
    }

    public void Cancel()
    {
        if (closing)
        {
            return;
        }

        accepted = false;
        closing = true;
        Close();
    }

    public void OnNameChanged()
    {
        Card.ShowSurname(Surname.Text.Trim());
        // Names are judged as Accept will store them, trimmed, so a field with nothing but spaces
        // counts as empty.
        AcceptButton.Interactable = Name.Text.Trim() != "" && Surname.Text.Trim() != "";
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("RenameTitle")),
            Row(
                Card,
                Column(
                    Caption("RenameName"),
                    Name = Blank(MaxNameLength, _ => OnNameChanged()),
                    Caption("RenameSurname"),
                    Surname = Blank(MaxNameLength, _ => OnNameChanged())).Spaced(Space.Tight).Growing())
            .Spaced(Space.Wide),
            Buttons(
                Secondary("RenameCancel", Cancel).PressedBy(InputActions.Cancel),
                Spacer(),
                AcceptButton = Primary("RenameAccept", Accept).PressedBy(InputActions.Submit)))
        .Wide(720);

    protected override void OnOpen()
    {
        base.OnOpen();
        Select(Name);
        nameSelected = true;
    }

    protected override void Update()
    {
        base.Update();
        if (!IsOpen || closing)
        {
            return;
        }

        var device = InputManager.CurrentDevice;
        if (device != previoudDevice)
        {
            // Away from mouse and keyboard the button moves to Action2, which leaves Submit free
            // to open the text input below.
            var action = device == InputDevices.MouseAndKeyboard ? InputActions.Submit : InputActions.Action2;
            AcceptButtonActivator.SetAction(action);
            previoudDevice = device;

            // The press that brought the new device in came too late for the button.
            if (AcceptButton.IsInteractable && InputManager.ConsumeButtonDown(action))
            {
                Accept();
                // The window is closing now, so the same press must not go on to the fields.
                return;
            }
        }

        SwitchFields();
        if (InputManager.GetButtonDown(InputActions.Submit))
        {
            AskForText(nameSelected ? Name : Surname);
        }
        else if (TappedField() is { } tapped)
        {
            // Keeps the flag in step with the tap, so that a later Submit edits the field that was
            // touched last.
            nameSelected = tapped == Name;
            AskForText(tapped);
        }
    }

    protected override void OnClose()
    {
        // The callback is taken out of its field before it runs. It is therefore called once for
        // each Show, and a callback that shows this window again does not have its new one wiped.
        var callback = closeCallback;
        closeCallback = null;
        callback?.Invoke(accepted);
        base.OnClose();
    }

    private void SwitchFields()
    {
        var vertical = InputManager.GetAxis(InputBindings.Vertical);
        // With two fields, next and previous both mean the other one. The axis branches each need
        // the opposite field to be selected, so a stick held in one direction switches once and
        // does not flicker.
        if (InputManager.GetButtonDown(InputActions.Next) || InputManager.GetButtonDown(InputActions.Previous))
        {
            nameSelected = !nameSelected;
            Select(nameSelected ? Name : Surname);
        }
        else if (nameSelected && vertical < -AxisThreshold)
        {
            nameSelected = false;
            Select(Surname);
        }
        else if (!nameSelected && vertical > AxisThreshold)
        {
            nameSelected = true;
            Select(Name);
        }
    }

    /// <summary>A finger has no keys, so a tap on a field asks for the keyboard on the screen.</summary>
    private TextField? TappedField() =>
        InputFeed.LastDevice == DeviceKind.TouchScreen && InputManager.GetMouseButtonDown(0)
            && EventSystem.PointerOver is { } touched
            ? touched.IsWithin(Name.Node) ? Name : touched.IsWithin(Surname.Node) ? Surname : null
            : null;

    private void AskForText(TextField field) =>
        IMEManager.ShowTextInput(field.Text, Localize("NewName"), text =>
        {
            // An empty answer leaves the old text in place. Otherwise OnNameChanged brings the
            // card and the button up to date with the new text.
            if (text != "")
            {
                field.Text = text;
                OnNameChanged();
            }
        });

    private static void Select(TextField field) => EventSystem.Selected = field.Node;
}
