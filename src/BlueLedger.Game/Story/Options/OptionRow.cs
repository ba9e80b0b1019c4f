/*
 * Wraps an options list and its caption in one selectable line. Around builds the row and makes it
 * the list's ParentElement, which lets the list step while the row is selected. The row passes on
 * only up and down, and the list reads left and right from the input itself.
 */
namespace BlueLedger.Game.Story.Options;

/// <summary>The line that owns an <see cref="OptionsList"/>. Left and right move no selection from it.</summary>
public sealed class OptionRow : Selectable
{
    private Shape face = null!;

    public static OptionRow Around(OptionsList list, params IEnumerable<IElement?> before)
    {
        var row = new OptionRow
        {
            face = Row(before).Containing(list).Padded(new Insets(Left: Space.Normal))
                .Attach(new Shape { Radius = Space.Corner }),
        };
        list.ParentElement = row;
        return Stack(row.face).With(new ControlLook(row, row.face.Node)).Attach(row);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        if (InputManager.IsNavigating)
        {
            SoundUtility.PlayInterface("Sounds/Ui/Hover");
        }
    }

    protected override void Move(Direction direction)
    {
        if (direction is Direction.Up or Direction.Down)
        {
            base.Move(direction);
        }
    }

    /// <summary>
    /// The face is clear in the normal state and paper in the others.
    /// </summary>
    protected override void OnStateChanged(ControlState state, bool instant) =>
        face.Color = state == ControlState.Normal ? Color.Clear : Inks.Paper;
}
