/*
 * Shows the payment for an arrested gang member, with his portrait and his gang's logo. It only
 * displays the sum and pays nothing itself, so the caller must credit the money. Show fills the
 * window and keeps the callback, which OnClose runs so that the board's sequence can go on.
 */
namespace BlueLedger.Game.Factions.Gangs.Board;

/// <summary>What the city pays for a gang member brought in. The money itself was paid when he was taken.</summary>
public sealed class GangMemberArrestRewardWindow : BaseWindowSingleton<GangMemberArrestRewardWindow>
{
    private Image logo = null!;
    private Image portrait = null!;
    private Label message = null!;
    private Label sender = null!;
    private Label money = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    /// <summary>
    /// Set from Show until the window closes, null otherwise.
    /// </summary>
    public GangMember? Member { get; private set; }

    public void Show(GangMember member, Action? whenClosed)
    {
        (Member, callback) = (member, whenClosed);
        // The member must belong to a gang; a blank one has none and would fail here.
        logo.Path = member.Gang!.LogoPath;
        portrait.Path = member.PortraitPath;
        message.Text = Localize("GangMemberArrestRewardMessage", "<b>" + member.Name + "</b>");
        sender.Text = Localize("SalarySender");
        money.Text = TextFormatter.Money(member.ArrestReward);
        Open();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("GangMemberArrestRewardTitle"), sender = Caption().RightAligned()),
            Row(
                Card(portrait = Scenery().Sized(200, 240)).Padded(Space.Tight).Turned(-2),
                Column(logo = Art().Sized(150, 150), message = Typed()).Spaced(Space.Normal).Growing())
            .Spaced(Space.Page).Aligned(Alignment.Center),
            Buttons(
                Stamp(money = Title(), Inks.Teal.Shade(0.2f)),
                Spacer(),
                Primary("TakeMoney", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    protected override void OnClose()
    {
        // Cleared before the callback runs, so that a callback which shows the window again does
        // not have its new member wiped.
        Member = null;
        Callbacks.RunOnce(ref callback);
    }
}
