/*
 * Puts one line at a time on a slip that two animator switches drive, one for the slip and one for
 * its words. Show brings a hidden slip in with its line already set; on a visible slip it fades
 * the words, swaps them after a delay and fades them back. Hide lowers only the slip's switch.
 */
namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>What the man in the chair says, on a slip over the table. A new line fades the old words out first.</summary>
public sealed class GangInterrogationAnswerItem : View
{
    public const string IsVisible = "IsVisible";
    public const string TextIsVisible = "TextIsVisible";
    private const float SecondsToChangeText = 0.3f;

    private Label text = null!;
    private Routine? change;

    public Animator Animator { get; } = new() { InRealTime = true };

    public bool Visible { get; private set; }

    public string Text => text.Text;

    public void Show(string line)
    {
        // Stops a swap still waiting from an earlier call, so that its older line can't replace
        // this one.
        change?.Stop();
        if (!Visible)
        {
            text.Text = line;
            Animator.SetBool(TextIsVisible, true);
            Animator.SetBool(IsVisible, true);
        }
        else
        {
            Animator.SetBool(TextIsVisible, false);
            change = After(SecondsToChangeText, () =>
            {
                text.Text = line;
                Animator.SetBool(TextIsVisible, true);
            });
        }

        Visible = true;
    }

    public void Hide()
    {
        Animator.SetBool(IsVisible, false);
        Visible = false;
    }

    protected override Node Build()
    {
        var slip = Stock(Inks.Card, text = Typed().InSize(30)).Padded(Space.Page).Turned(0.6f);
        Animator.Base.ShowHide(
            Motion.Fade, shown => slip.Faded(shown).Node.Position = new Vector2(0, 40 * (1 - Ease.Out(shown))),
            IsVisible);
        // A layer of its own lets the words fade while the slip stays up.
        Animator.AddLayer().ShowHide(Motion.Fade, shown => text.Node.Alpha = shown, TextIsVisible);
        return slip.Faded(0).Node.With(Animator);
    }
}
