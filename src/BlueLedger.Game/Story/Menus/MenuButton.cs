/*
 * Draws a menu entry as a label inside a slab and recolours both when the control's state changes.
 * Create is the way to make one, because it fills the two fields that OnStateChanged uses.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>A line of the main menu: white letters that turn into a ledger's label when reached.</summary>
public sealed class MenuButton : Button
{
    /// <summary>
    /// MainMenu multiplies this by the number of active entries to fit the list, so the row height
    /// set in Create must stay the same value.
    /// </summary>
    public const float Height = 68;

    private Shape slab = null!;
    private Label label = null!;

    public static MenuButton Create(string textId, Action onClick)
    {
        var button = new MenuButton { label = Title(textId).InSize(52).OneLine() };
        button.slab = Fill(Color.Clear, Space.Corner).Containing(button.label).Padded((Space.Wide, 0));
        return Clickable(button, button.slab, onClick).Tall(Height);
    }

    protected override void OnStateChanged(ControlState state, bool instant) =>
        (slab.Color, slab.Shadow, label.Color) = state switch
        {
            ControlState.Highlighted => (Inks.Paper, Inks.Shadow, Inks.Ink),
            ControlState.Pressed => (Inks.Manila, Color.Clear, Inks.Ink),
            _ => (Color.Clear, Color.Clear, Inks.Card),
        };
}
