namespace BlueLedger.Game.Story.Menus;

/// <summary>Tells the player to wait, while the storage reads his data again.</summary>
public sealed class MainMenuMessageWindow : BaseWindow
{
    public Label Text { get; } = Typed().Centered();

    public void Show(string message)
    {
        Text.Text = message;
        Open();
    }

    protected override Node Build() => Sheet(Text.Inset((0, Space.Page))).Wide(720);
}
