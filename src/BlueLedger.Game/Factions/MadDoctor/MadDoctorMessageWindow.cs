/*
 * Puts a request to the player and runs the caller's callback only if it is accepted. Show resets
 * the answer, opens the window and fills the letter; OnYes and OnNo record the choice and close.
 * OnClose then acts on it, so closing without a choice counts as a refusal.
 */
namespace BlueLedger.Game.Factions.MadDoctor;

/// <summary>The doctor's request for the bodies. He can be agreed with only when there are bodies to give.</summary>
public sealed class MadDoctorMessageWindow : BaseWindowSingleton<MadDoctorMessageWindow>
{
    private readonly AudioSource effectAudioSource = new();
    private Letter letter = null!;
    private Label shortfall = null!;
    private Action? acceptCallback;
    private bool accepted;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public TextButton YesButton { get; private set; } = null!;

    public void Show(bool canTakeBodies, Action acceptCallback)
    {
        (this.acceptCallback, accepted) = (acceptCallback, false);
        Open();
        letter.Write(
            Localize("MadDoctorRequestTitle"), Localize("MadDoctorName"), Localize("MadDoctorRequestText"),
            "Messages/MadDoctorRequest");
        // Without enough bodies the yes button is dead and the shortfall line says why, which
        // leaves refusal as the only answer.
        YesButton.Interactable = canTakeBodies;
        shortfall.Node.Active = !canTakeBodies;
        SoundUtility.PlayIfAny("Sounds/MadDoctor", effectAudioSource);
    }

    public void OnYes()
    {
        accepted = true;
        Close();
    }

    public void OnNo()
    {
        accepted = false;
        Close();
    }

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            shortfall = Caption("MadDoctorRequestShortfall").Inked(Inks.Red),
            Buttons(
                Secondary("MadDoctorRequestNo", OnNo).PressedBy(InputActions.Cancel),
                Spacer(),
                YesButton = Primary("MadDoctorRequestYes", OnYes)))
        .With(effectAudioSource);

    protected override void OnClose()
    {
        // The callback waits until the window closes, so whatever it shows does not come up from
        // inside the button's press.
        if (accepted)
        {
            Callbacks.RunOnce(ref acceptCallback);
        }

        // A refused callback is dropped here, so that it cannot linger until the next request.
        acceptCallback = null;
    }
}
