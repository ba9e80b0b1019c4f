/*
 * Replays a change of energy on the card's own gauge. InitializeAnimation must come first: it
 * stores both values and puts the old one on the card. PlayAnimation then picks the upward or
 * downward clip, which swaps in the new value on its way.
 */
namespace BlueLedger.Game.Staff.Cards;

/// <summary>Jolts a card's energy gauge up or down from an old value to a new one.</summary>
public sealed class EnergyAnimator(EmployeeCard card) : View
{
    private const string GoUp = "GoUp";
    private const string GoDown = "GoDown";
    private const float Changed = 0.25f;
    private const float Seconds = 0.6f;
    private const float Jolt = 12;

    private Animator animator = null!;
    private int originalEnergy;
    private int newEnergy;

    public void InitializeAnimation(int originalEnergy, int newEnergy)
    {
        (this.originalEnergy, this.newEnergy) = (originalEnergy, newEnergy);
        card.SetEnergy(originalEnergy);
    }

    public void PlayAnimation()
    {
        // With equal values there is nothing to play, as the card already shows the right one.
        if (newEnergy != originalEnergy)
        {
            animator.SetTrigger(newEnergy > originalEnergy ? GoUp : GoDown);
        }
    }

    public void OnChangeEnergy() => card.SetEnergy(newEnergy);

    protected override Node Build() =>
        new Node().With(animator = Animator.PlayOnce((GoUp, Jolted(Jolt)), (GoDown, Jolted(-Jolt))));

    private Clip Jolted(float distance)
    {
        // Fetched while this view is built, so the card must have been built before it.
        var gauge = card.EnergyLevel.Node;
        return new Clip(Seconds)
            .Float(y => gauge.Position = new Vector2(0, y), Ease.Out, (0, 0), (Changed, distance), (Seconds, 0))
            .Float(size => gauge.Scaled(size), Ease.Out, (0, 1), (Changed, 1.5f), (Seconds, 1))
            .At(Changed, OnChangeEnergy);
    }
}
