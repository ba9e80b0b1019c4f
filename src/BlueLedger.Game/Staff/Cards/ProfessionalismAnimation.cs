/*
 * Animates a change on the card's own professionalism label. InitializeAnimation writes the old
 * figure and prepares a hidden tag with the change, and PlayAnimation flies the tag in and swaps
 * the figure partway through. With 50 and +5, the card shows 50, the tag +5, and from 0.45 seconds
 * on the card shows 55.
 */
namespace BlueLedger.Game.Staff.Cards;

/// <summary>Shows a card's old professionalism, flies the change in on a tag, and then shows the new value.</summary>
public sealed class ProfessionalismAnimation(Label professionalismText) : View
{
    private const string Play = "Play";
    private const float Arrived = 0.3f;
    private const float Changed = 0.45f;
    private const float Seconds = 0.8f;

    private static readonly Color PositiveColor = Inks.Amber;
    private static readonly Color NegativeColor = Inks.Red.Tint(0.4f);

    private Animator animator = null!;
    private Node tag = null!;
    private Label professionalismChangeText = null!;
    private int originalProfessionalism;
    private int professionalismChange;

    public void InitializeAnimation(int originalProfessionalism, int professionalismChange)
    {
        (this.originalProfessionalism, this.professionalismChange) = (originalProfessionalism, professionalismChange);
        professionalismText.Text = originalProfessionalism.ToString();
        // The three parts of the format are for positive, negative and zero: 5 gives +5, -3 gives
        // -3, and 0 gives a plain 0.
        professionalismChangeText.Text = professionalismChange.ToString("+0;-0;0");
        professionalismChangeText.Color = professionalismChange > 0 ? PositiveColor : NegativeColor;
        // The clip leaves the tag visible at its end, so a reused card has to hide it here.
        tag.Active = false;
    }

    public void PlayAnimation()
    {
        // Without a change the old figure is already the final one, and the tag stays hidden.
        if (professionalismChange != 0)
        {
            tag.Active = true;
            animator.SetTrigger(Play);
        }
    }

    /// <summary>
    /// Writes only the text; the card notices the new string in its Update and narrows it if it is
    /// too wide.
    /// </summary>
    public void OnChangeProfessionalism() =>
        professionalismText.Text = (originalProfessionalism + professionalismChange).ToString();

    protected override Node Build()
    {
        tag = Fill(Inks.Ink, Space.Corner).Containing(professionalismChangeText = Heading().InSize(30).OneLine())
            .Padded((Space.Tight, 2)).At(Anchor.BottomRight, -2, 56).SwitchedOff().Node;
        var clip = new Clip(Seconds)
            .Float(size => tag.Scaled(size), Ease.OutBack, (0, 2.4f), (Arrived, 1))
            .Float(alpha => tag.Alpha = alpha, Ease.Out, (0, 0), (Arrived, 1))
            .Float(size => professionalismText.Scaled(size), Ease.InOut, (Arrived, 1), (Changed, 1.35f), (Seconds, 1))
            .At(Changed, OnChangeProfessionalism);
        return Stack(tag).With(animator = Animator.PlayOnce((Play, clip))).At(Anchor.Fill);
    }
}
