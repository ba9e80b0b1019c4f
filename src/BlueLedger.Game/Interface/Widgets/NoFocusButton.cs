namespace BlueLedger.Game.Interface.Widgets;

/// <summary>The base of buttons that act on a click, but keep no selection and join no navigation group.</summary>
public class NoFocusButton : View
{
    public Button Button =>
        field ??= Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");

    protected override Node Build() => new Node().With(new Button());

    protected override void OnCreate() => Button.Clicked += OnClick;

    protected virtual void OnClick()
    {
    }

    protected override void Update()
    {
        if (Button.IsSelected)
        {
            EventSystem.Selected = null;
        }
    }
}
