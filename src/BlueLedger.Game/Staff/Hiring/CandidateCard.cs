/*
 * Shows a candidate and offers a menu with one entry for each shift. Initialize must come first,
 * since it sets the employee that the other methods read. Both menu entries lead to Hire, which
 * moves the candidate through the roster, marks the card as used and then tells the owner through
 * hireCallback.
 */
namespace BlueLedger.Game.Staff.Hiring;

/// <summary>One application, with the menu that hires its writer into a shift.</summary>
public sealed class CandidateCard : View
{
    public const float Width = 180;
    public const float Height = 440;

    private const float StampSeconds = 0.18f;

    private Shape portraitBackground = null!;
    private Image portrait = null!;
    private Label name = null!;
    private Label type = null!;
    private Label professionalism = null!;
    private Label politicalViews = null!;
    private ListItemWithContextMenu item = null!;
    private Action? hireCallback;

    public Employee Employee { get; private set; } = null!;

    public bool IsInteractable
    {
        get => item.IsInteractable;
        set => item.IsInteractable = value;
    }

    /// <summary>
    /// The callback may be null, and it runs after each hiring from this card.
    /// </summary>
    public void Initialize(Employee employee, Action? hireCallback)
    {
        (Employee, this.hireCallback) = (employee, hireCallback);
        name.Saying(employee.FullName).Inked(EmployeeDatabase.NameColorOf(employee));
        type.Text = employee.Type.GetText();
        portrait.Picture = employee.Portrait;
        professionalism.Text = employee.Professionalism.ToString();
        UpdatePoliticalView();
    }

    /// <summary>
    /// Can be called again by itself when more is known about the candidate's politics; the colour
    /// behind the portrait and the text come from the same view, so they stay in step.
    /// </summary>
    public void UpdatePoliticalView()
    {
        var view = Employee.GetKnownPoliticalView(isCandidate: true);
        (portraitBackground.Color, politicalViews.Text) = (view.GetColor(), view.GetText());
    }

    public void HireForShiftA() => Hire(Shifts.A);

    public void HireForShiftB() => Hire(Shifts.B);

    /// <summary>
    /// The fields used by Initialize and Hire are assigned while the tree is put together, so a
    /// label or image left out here would be null there.
    /// </summary>
    protected override Node Build()
    {
        var form = Stock(
            Inks.Paper,
            portraitBackground = Fill(Inks.Mist).Containing(portrait = Scenery().Tall(176)),
            name = Heading().InSize(32).Tall(72),
            type = Typed(),
            Rule(Inks.Faint),
            Row(Art("Staff/Card/Star").Sized(28, 28), professionalism = Title().InSize(48))
                .Spaced(Space.Tight).Aligned(Alignment.Center),
            Column(Caption("EmployeePolitics").InSize(Fonts.Smallest), politicalViews = Body().InSize(22).OneLine())
                .Spaced(0))
            .Spaced(4).Padded(12);
        form.Outline = new Pen(Inks.Faint, 2);
        var card = Stack(form);
        item = card.AddMenu(HireEntry(Shifts.A, HireForShiftA), HireEntry(Shifts.B, HireForShiftB));
        return card;
    }

    private static ListItemContextMenuItem HireEntry(Shifts shift, Action hire) =>
        MenuEntry(null, hire).Saying(Localize("HireForShift", shift));

    private void Hire(Shifts shift)
    {
        // The roster changes first, so hireCallback already finds the candidate hired. The card
        // stays visible as a record, with a grey portrait and a stamp naming the shift.
        GameManager.State.Employees.Candidates.Hire(Employee, shift);
        portrait.Greyscale = 1;
        this.WithdrawFromGrid();
        StampHired(shift);
        hireCallback?.Invoke();
    }

    private void StampHired(Shifts shift)
    {
        var stamp = Stamp(Heading().Saying(Localize("CandidateHired", shift)), Inks.Red.Shade(0.1f)).Inked(Inks.Card);
        Node.Add(stamp.At(Anchor.Center, 0, 88).Turned(10));
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
        // The stamp starts at 2.5 times its size and shrinks to normal in 0.18 seconds, as if it
        // were struck onto the paper.
        stamp.With(Animator.Playing(new Clip(StampSeconds).Float(size => stamp.Scaled(size), 2.5f, 1, Ease.In)));
    }
}
