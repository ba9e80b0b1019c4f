/*
 * A menu button made of a dark plate and a lettered label. A press starts the blink as a routine
 * and calls the handed-in action at once, without waiting for the blink to end.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The title's entry. Pressed, it blinks, and the game begins.</summary>
public sealed class WCMenuItem(Action selected) : View
{
    private const float BlinkSeconds = 0.08f;

    private Button button = null!;
    private Label label = null!;

    public bool IsInteractable
    {
        get => button.IsInteractable;
        set => button.Interactable = value;
    }

    public void OnClick()
    {
        if (!button.IsInteractable)
        {
            return;
        }

        Run(Blink());
        selected();
    }

    protected override Node Build()
    {
        label = Lettering(WCLook.Entry, "LightGunStart");
        button = Clickable(Stack(Fill(Inks.Ink.WithAlpha(0.82f), 14), label.Inset(22)).Wide(560), OnClick);
        return Stack(button);
    }

    private IEnumerable<Wait> Blink()
    {
        // Six steps of 0.08 s, about half a second; the last step is odd, so the label stays
        // amber.
        for (var i = 0; i < 6; i++)
        {
            label.Color = i % 2 == 0 ? Inks.Red : Inks.Amber;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
