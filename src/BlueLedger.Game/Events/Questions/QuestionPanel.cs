/*
 * Puts one question on a pad, deals its answers beneath and takes both away again. Ask is the
 * whole run: with answers it goes through TakeAnswer, and with none it only waits for a button.
 * Runs must not overlap, because they share the pad and the one answer list.
 */
namespace BlueLedger.Game.Events.Questions;

/// <summary>A question that is put to the chief in public, with his answers beneath it.</summary>
public sealed class QuestionPanel : View
{
    private const float Width = 800;
    private const float SecondsBeforeAnswers = 0.75f;
    private const float Beat = 0.5f;
    private const float SecondsToSpeak = 1;

    private Animator animator = null!;
    private Label questionText = null!;
    private AnswerList answers = null!;

    /// <summary>The text id of the line over every question, which says who is asking.</summary>
    public required string CaptionTextId { get; init; }

    private bool IsVisible
    {
        // The property's name doubles as the animator's parameter, so renaming it changes what is
        // sent.
        set => animator.SetBool(nameof(IsVisible), value);
    }

    /// <summary>Runs from the question's entrance to its exit. One without answers is only read out.</summary>
    public IEnumerable<Wait> Ask<T>(string question, int numAnswers, Action<T, int> initialize)
        where T : AnswerButton, new()
    {
        (questionText.Text, IsVisible) = (question, true);
        SoundUtility.PlayInterface("Sounds/Press/Microphone");
        yield return Wait.Seconds(SecondsBeforeAnswers);
        yield return Wait.For(answers.Deal(numAnswers, initialize));
        yield return Wait.For(numAnswers > 0 ? TakeAnswer() : answers.AwaitAnyButton());
        IsVisible = false;
        // Clearing also resets Chosen, without which the next question's Deal would stop before
        // its first answer.
        answers.Clear();
        yield return Wait.Seconds(Beat);
    }

    protected override Node Build()
    {
        var pad = Stock(
                Inks.Manila,
                Heading(CaptionTextId).InSize(30).Inked(Inks.Red.Shade(0.35f)),
                Rule(Inks.Manila.Shade(0.4f)),
                questionText = Typed().InSize(30))
            .Padded(Space.Page).Spaced(Space.Tight).Turned(0.6f);
        animator = Animator.ShowHide(
            Motion.Fade, shown => pad.Faded(shown).Node.Position = new Vector2(0, 48 * (1 - Ease.Out(shown))));
        return Column(pad, answers = Make<AnswerList>()).Spaced(Space.Page).Wide(Width).With(animator);
    }

    private IEnumerable<Wait> TakeAnswer()
    {
        if (answers.Chosen is null)
        {
            // AwaitChoice is what gives the answers to the gamepad, so waiting here first holds
            // that back until the list has settled and another half second has passed. A click may
            // still be taken meanwhile, and the later waits for a choice then end at once.
            yield return Wait.For(answers.ShowSelectHint());
            yield return Wait.Seconds(Beat);
        }

        yield return Wait.For(answers.AwaitChoice());
        yield return Wait.Seconds(SecondsToSpeak);
        yield return Wait.For(answers.AwaitAnyButton());
        // Only the chosen answer is left to send off, since TryChoose has already hidden the
        // others.
        answers.Chosen!.Exit();
        yield return Wait.Seconds(Beat);
    }
}
