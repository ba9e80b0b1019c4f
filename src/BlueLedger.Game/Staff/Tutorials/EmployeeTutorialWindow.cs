/*
 * Walks through an employee card in four steps, framing one part of it in red on the steps that
 * speak of it. Build makes the card and two hidden frames; the base class then calls ShowStep once
 * the old words have faded, and that swaps the text and the frames.
 */
namespace BlueLedger.Game.Staff.Tutorials;

/// <summary>Explains the employee card on the best officer of the first shift.</summary>
public sealed class EmployeeTutorialWindow() : SteppedTutorialWindow(LastTutorial)
{
    public const int LastTutorial = 4;

    private const string IsVisible = "IsVisible";
    private const int ProfessionalismStep = 2;
    private const int EnergyStep = 3;

    private Animator professionalismOverlay = null!;
    private Animator energyOverlay = null!;

    protected override Label[] ChangingTexts => [Title, Text, ButtonText];

    protected override Node Build()
    {
        var card = EmployeeCard.Create(GameManager.State.Employees.CurrentShift.Max());
        professionalismOverlay = Highlight(card.ProfessionalismText, new Insets(-24, -3, 6, -3));
        energyOverlay = Highlight(card.EnergyLevel, -6);
        return PageWith(card.Enlarged(CardScale));
    }

    protected override void ShowStep()
    {
        Saying("EmployeeCardTutorial", CurrentTutorial);
        // Both flags are set on each step, so a frame goes away by itself: steps 1 and 4 show
        // neither.
        professionalismOverlay.SetBool(IsVisible, CurrentTutorial == ProfessionalismStep);
        energyOverlay.SetBool(IsVisible, CurrentTutorial == EnergyStep);
    }

    private static Animator Highlight(IElement part, Insets margin)
    {
        var frame = part.Node.Add(
            OnNode(new Shape { Color = Color.Clear, Radius = Space.Tight, Outline = new Pen(Inks.Red, 3) }));
        // The frame closes in on its part: its scale falls from 2 when hidden to 1 when fully
        // shown.
        return frame.At(Anchor.Fill).Inset(margin).Node.Attach(
            Animator.ShowHide(2 * Motion.Window, shown => frame.Faded(shown).Scaled(2 - Ease.Out(shown))));
    }
}
