/*
 * Draws one ground for dismissal as a box and a line of text. Initialize tests the ground against
 * the employee and must run before IsTicked is read, because EmployeeFireWindow enables its lawful
 * button from that.
 */
namespace BlueLedger.Game.Staff.Firing;

/// <summary>One box of the dismissal form, ticked when its ground holds.</summary>
public sealed class ReasonToFireItem(ReasonsToFire reason) : View
{
    private Image tick = null!;
    private Label text = null!;

    public bool IsTicked { get; private set; }

    public void Initialize(Employee employee)
    {
        IsTicked = reason.IsTrueFor(employee);
        tick.Node.Active = IsTicked;
        // A ground that does not hold stays readable in pencil, without bold or a tick.
        text.Style = Fonts.Body with { Bold = IsTicked, Color = IsTicked ? Inks.Ink : Inks.Pencil };
        text.Text = reason.GetText(employee);
    }

    protected override Node Build()
    {
        var box = OnNode(new Shape { Color = Color.Clear, Outline = new Pen(Inks.Ink, 2) }).Sized(28, 28);
        box.Containing(tick = Art("Staff/Marks/Tick").Sized(38, 38).At(Anchor.Center, 5, 5));
        return Row(box, text = Body().Growing()).Aligned(Alignment.Center);
    }
}
