/*
 * Offers the contest by a message in the afternoon and records the chief's answer. Clicking the
 * message opens the window, which writes the letter and checks afresh whether he has enough
 * officer posts to take part. Accepting only marks the night in the sandbox state; the range
 * itself is not loaded from here.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>Saturday's invitation to the range: two officer posts won or lost against a rival's score.</summary>
public sealed class ShootingRangeInvitationWindow : BaseWindowSingleton<ShootingRangeInvitationWindow>
{
    private const float InvitationHour = 15;

    private Letter letter = null!;
    private Label notEnoughSlots = null!;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public TextButton YesButton { get; private set; } = null!;

    /// <summary>The note of the afternoon whose click opens the invitation.</summary>
    public static void Offer() => MessageList.Instance?.ScheduleNewMessage(
        Localize("SandboxShootingTitle"), Localize("SandboxShootingSender"), static () => Instance.Open(), null,
        InvitationHour);

    public override void Open()
    {
        base.Open();
        // Runs at each opening, so the button and the warning follow the number of posts at that
        // moment rather than when the message was scheduled.
        Initialize();
    }

    public void Initialize()
    {
        letter.Write(
            Localize("ShootingInvitationTitle"), Localize("SandboxShootingSender"),
            Localize("ShootingInvitationText", Tuning.SandboxShootingMinSlots), "Messages/ShootingRange");
        // Having exactly the minimum is enough. The button and the red warning use the same
        // result, so one of them is always off.
        var enough = GameManager.State.Employees.CopSlots >= Tuning.SandboxShootingMinSlots;
        YesButton.Interactable = enough;
        notEnoughSlots.Text = Localize("ShootingInvitationNotEnoughSlots", Tuning.SandboxShootingMinSlots);
        notEnoughSlots.Node.Active = !enough;
    }

    public void OnYes()
    {
        // Without a sandbox there is no night to mark, and Yes merely closes the window.
        if (GameManager.State.Sandbox is { } sandbox)
        {
            sandbox.IsShootingNight = true;
        }

        Close();
    }

    public void OnNo() => Close();

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            notEnoughSlots = Caption().Inked(Inks.Red),
            Buttons(
                Secondary("No", OnNo).PressedBy(InputActions.Cancel),
                Spacer(),
                YesButton = Primary("Yes", OnYes)));
}
