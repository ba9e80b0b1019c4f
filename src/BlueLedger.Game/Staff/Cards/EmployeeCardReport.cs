/*
 * Adds animations to an EmployeeCard and offers them in pairs. An Initialize method sets or hides
 * a part so that it shows the state before the event, and the matching Play method brings in the
 * new state. Professionalism, energy and badges have views of their own, while the drunk, soul and
 * academy marks share one pop clip. Badges have no Initialize method here: the caller sets the old
 * count on the card and the new one in the callback.
 */
namespace BlueLedger.Game.Staff.Cards;

/// <summary>
/// Lets a card in a report act out what happened to its owner. The window first puts the card into its earlier state,
/// and then plays the changes one by one.
/// </summary>
public sealed class EmployeeCardReport : Component
{
    private const string Pop = "Pop";
    private const float PopSeconds = 0.5f;

    private readonly ProfessionalismAnimation professionalismAnimation;
    private readonly BadgeAnimation badgeAnimation;
    private readonly EnergyAnimator energyAnimator;
    private readonly Animator drunkIconAnimator;
    private readonly Animator deadSoulAnimator;
    private readonly Animator academyIconAnimator;

    /// <summary>
    /// Private, so that Create is the only way in and the component sits on the node of the very
    /// card it holds.
    /// </summary>
    private EmployeeCardReport(EmployeeCard card)
    {
        Card = card;
        var academyIcon = Art(EmployeeDatabase.AcademyIcon).Sized(56, 56).At(Anchor.Center, 0, -4).SwitchedOff();
        // Added to the face rather than the root, so that they move along when the card is lifted
        // or shaken.
        card.Face.Containing(
            academyIcon,
            professionalismAnimation = View.Make(new ProfessionalismAnimation(card.ProfessionalismText)),
            energyAnimator = View.Make(new EnergyAnimator(card)),
            badgeAnimation = View.Make<BadgeAnimation>());
        drunkIconAnimator = Popping(card.DrunkIcon.Node);
        deadSoulAnimator = Popping(card.DeadSoul.Node);
        academyIconAnimator = Popping(academyIcon.Node);
    }

    public EmployeeCard Card { get; }

    public Employee Employee => Card.Employee;

    /// <summary>A new card that carries the add-on.</summary>
    public static EmployeeCardReport Create(Employee? employee = null)
    {
        var card = EmployeeCard.Create(employee);
        return card.Node.Attach(new EmployeeCardReport(card));
    }

    public void PlayBadgeAnimation(Action? callback) => badgeAnimation.PlayAnimation(callback);

    public void InitializeProfessionalism(int original, int change) =>
        professionalismAnimation.InitializeAnimation(original, change);

    public void PlayProfessionalismAnimation() => professionalismAnimation.PlayAnimation();

    public void InitializeEnergyAnimation(int before, int after) => energyAnimator.InitializeAnimation(before, after);

    public void PlayEnergyAnimation() => energyAnimator.PlayAnimation();

    /// <summary>
    /// Hides the mark that the card's Initialize may have switched on. The card does not poll it,
    /// so it stays hidden until played.
    /// </summary>
    public void InitializeDrunkAnimation() => drunkIconAnimator.SwitchedOff();

    public void PlayDrunkAnimation()
    {
        SoundUtility.PlayInterface("Sounds/Cards/Drunk");
        Play(drunkIconAnimator);
    }

    public void InitializeAcademyAnimation() => academyIconAnimator.SwitchedOff();

    public void PlayAcademyAnimation() => Play(academyIconAnimator);

    public void InitializeDeadSoulAnimation() => deadSoulAnimator.SwitchedOff();

    public void PlayDeadSoulAnimation()
    {
        // Without this, the card's next refresh would hide the soul again on the day of the death,
        // in the middle of the pop or just after it.
        Card.ForceShowDeadSoul();
        SoundUtility.PlayInterface("Sounds/Cards/DeadSoul");
        Play(deadSoulAnimator);
    }

    /// <summary>
    /// The mark shrinks from 2.2 times its size to normal while it fades in, over half a second.
    /// </summary>
    private static Animator Popping(Node mark) => mark.Attach(Animator.PlayOnce((Pop, new Clip(PopSeconds)
        .Float(size => mark.Scaled(size), 2.2f, 1, Ease.OutBack)
        .Float(alpha => mark.Alpha = alpha, 0, 1, Ease.Out))));

    private static void Play(Animator mark)
    {
        // The animator sits on the mark's own node, which is switched off until now, so the node
        // is activated before the trigger is set.
        mark.Node.Active = true;
        mark.SetTrigger(Pop);
    }
}
