namespace BlueLedger.Game.Interface.Lists;

/// <summary>A list item that is one of a set of radio buttons. The first child of such a list is its title.</summary>
public class ToggleListItem : ListUIItem
{
    private const string IsOn = "IsOn";
    private const int FirstItemIndex = 1;

    public event Action? OnSelected;

    public AudioSource? SelectSound { get; set; }

    /// <summary>Told by its bool "IsOn" what the toggle is.</summary>
    public Animator? Animator { get; set; }

    public Toggle Toggle => (Toggle)Selectable;

    protected override Node Build() => new Node().With(new Toggle());

    protected override void OnCreate()
    {
        base.OnCreate();
        Toggle.Changed += OnToggled;
    }

    protected override void OnEnable()
    {
        Toggle.IsOn = Node.SiblingIndex == FirstItemIndex;
        Animator?.SetBool(IsOn, Toggle.IsOn);
    }

    protected override void OnSelect()
    {
        // Moving the selection here chooses the item; the pointer has to click.
        if (InputManager.IsNavigating)
        {
            Toggle.IsOn = true;
        }
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
        {
            SelectSound?.Play();
            OnSelected?.Invoke();
        }

        Animator?.SetBool(IsOn, isOn);
    }
}
