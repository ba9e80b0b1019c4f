namespace BlueLedger.Game.Interface.Navigation;

/// <summary>
/// Lets the Tab key move from one text field of a form to the next. Every window has one; of several around a field,
/// the nearest acts.
/// </summary>
public sealed class InputFieldTabNavigation : Component
{
    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Tab) && EventSystem.Selected?.Get<TextField>() is { } field
            && field.Node.FindAbove<InputFieldTabNavigation>() == this)
        {
            field.Text = field.Text.Trim();
            (field[Direction.Down] ?? field[Direction.Up])?.Select();
        }
    }
}
