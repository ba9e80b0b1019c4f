/*
 * Loops a three-second animation in which an officer's card slides from the left into a vacant
 * place on the right.
 */
namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>The picture of the first lesson in dispatching: a card goes into its place, over and over.</summary>
public sealed class SlotDemonstration : View
{
    private const float Distance = 280;

    protected override Node Build()
    {
        // With nobody on the current shift the stack is empty and only the vacant place shows.
        var card =
            Stack(GameManager.State.Employees.CurrentShiftCops.Take(1).Select(EmployeeCard.Create)).At(Anchor.Left);
        // The card fades in by 0.2, tilts as it travels between 0.7 and 1.6, and is transparent at
        // 3, which hides its jump back to the start.
        var move = new Clip(3, loops: true)
            .Float(x => card.Position = new Vector2(x, 0), Ease.InOut, (0.7f, 0), (1.6f, Distance))
            .Float(degrees => card.Rotation = degrees, Ease.InOut, (0.5f, 0), (0.8f, -7), (1.5f, -7), (1.7f, 0))
            .Float(alpha => card.Alpha = alpha, Ease.Linear, (0, 0), (0.2f, 1), (2.7f, 1), (3, 0));
        return Stack(EmployeeCard.Vacancy(Inks.Slate).At(Anchor.Right), card.Pivoted(0, 0.5f))
            .Sized(Distance + EmployeeCard.Width, EmployeeCard.Height).With(Animator.Playing(move));
    }
}
