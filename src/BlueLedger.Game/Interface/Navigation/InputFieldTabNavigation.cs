namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Lets the Tab key move from one text field of a form to the next.</summary>
public sealed class InputFieldTabNavigation : Component
{
    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Tab) && EventSystem.Selected?.Get<TextField>() is { } field
            && field.Node.IsWithin(Node))
        {
            field.Text = field.Text.Trim();
            (field[Direction.Down] ?? field[Direction.Up])?.Select();
        }
    }
}
