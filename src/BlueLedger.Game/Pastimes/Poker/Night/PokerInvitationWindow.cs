/*
 * Asks the chief to a poker night in two steps, each in its own collapsible section: yes or no,
 * then the stake. Open resets both steps and enables only what his money allows. OnYes swaps the
 * sections, OnNo closes the window, and OnLimit takes the stake and stores it for the evening to
 * read. Each step has a flag that lets only its first answer count.
 */
using System.Globalization;

namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>
/// The union chief's Saturday invitation to his card table. Yes needs the smallest stake in hand; then the chief picks
/// a stake, which is taken from his money at once. Once he has said yes there is no backing out.
/// </summary>
public sealed class PokerInvitationWindow : BaseWindowSingleton<PokerInvitationWindow>
{
    private const float SecondsBeforeClosing = 1;

    /// <summary>
    /// Set by No as well as by Yes: it means that the question has been answered, not that he is
    /// coming.
    /// </summary>
    private bool choseToCome;
    /// <summary>
    /// Guards the payment during the second in which the window is still open after a stake is
    /// picked.
    /// </summary>
    private bool choseLimit;

    public Node Accordion { get; private set; } = null!;

    public Collapsible YesNoAccordion { get; private set; } = null!;

    public Collapsible LimitAccordion { get; private set; } = null!;

    public TextButton YesButton { get; private set; } = null!;

    public TextButton NoButton { get; private set; } = null!;

    public Node NotEnoughMoney { get; private set; } = null!;

    public TextButton LimitButton1 { get; private set; } = null!;

    public TextButton LimitButton2 { get; private set; } = null!;

    public TextButton LimitButton3 { get; private set; } = null!;

    public Label LimitText1 => LimitButton1.Label;

    public Label LimitText2 => LimitButton2.Label;

    public Label LimitText3 => LimitButton3.Label;

    /// <summary>
    /// The order matches LimitButtons, which Open walks by the same index.
    /// </summary>
    private static int[] Limits => [Tuning.PokerLimit1, Tuning.PokerLimit2, Tuning.PokerLimit3];

    private TextButton[] LimitButtons => [LimitButton1, LimitButton2, LimitButton3];

    private static GameState State => GameManager.State;

    public override void Open()
    {
        // The sections take their places before the window shows, so that nothing unrolls as it opens.
        (YesNoAccordion.IsOpen, LimitAccordion.IsOpen) = (true, false);
        base.Open();
        (choseToCome, choseLimit) = (false, false);
        var money = State.Jack.Money;
        // The first limit is the least he must have to accept; the note about money shows exactly
        // when Yes is disabled.
        YesButton.Interactable = money >= Tuning.PokerLimit1;
        NotEnoughMoney.Active = !YesButton.Interactable;
        for (var i = 0; i < Limits.Length; i++)
        {
            LimitButtons[i].Text = $"${Limits[i].ToString(CultureInfo.InvariantCulture)}";
            // OnLimit does not look at the money itself, so this is what keeps a stake within his
            // means.
            LimitButtons[i].Interactable = money >= Limits[i];
        }
    }

    public void OnYes()
    {
        if (choseToCome)
        {
            return;
        }

        choseToCome = true;
        State.LabourUnion.IsPokerNight = true;
        (YesNoAccordion.IsOpen, LimitAccordion.IsOpen) = (false, true);
        // The selected button may lie in the section that has just closed, so the selection is
        // dropped before the navigation settles on a new one.
        EventSystem.Selected = null;
        GroupNavigation.FixSelection();
    }

    public void OnNo()
    {
        if (choseToCome)
        {
            return;
        }

        // Written on No too, so that a value left from an earlier invitation does not stand.
        State.LabourUnion.IsPokerNight = false;
        choseToCome = true;
        Close();
    }

    /// <summary>
    /// Counts from one, as the buttons do: index 2 takes Limits[1], which is PokerLimit2.
    /// </summary>
    public void OnLimit(int index)
    {
        if (choseLimit)
        {
            return;
        }

        // The index is checked before anything changes, so a wrong one throws with the money
        // untouched and the choice still open.
        var stake = index is >= 1 and <= 3 ? Limits[index - 1]
            : throw new InvalidOperationException("Invalid limit index");
        choseLimit = true;
        State.Jack.Money -= stake;
        // PokerGameManager reads this as the chips that each player starts with.
        State.LabourUnion.PokerLimit = stake;
        // The short delay leaves the choice on screen for a moment; the money has already been
        // taken.
        After(SecondsBeforeClosing, Close);
    }

    protected override Node Build()
    {
        YesButton = Primary("Yes", OnYes).PressedBy(InputActions.Submit);
        NoButton = Secondary("No", OnNo).PressedBy(InputActions.Cancel);
        (LimitButton1, LimitButton2, LimitButton3) =
            (Primary(null, () => OnLimit(1)), Primary(null, () => OnLimit(2)), Primary(null, () => OnLimit(3)));
        NotEnoughMoney = Note(Typed("PokerNotEnoughMoney").InSize(26)).Padded((Space.Normal, Space.Tight))
            .Turned(-1).Node;
        // Both sections are built up front, and later only their IsOpen changes, so the buttons
        // can be set up while their section is closed.
        YesNoAccordion = Collapsible.Around(
            Column(Typed("PokerInvitationText"), NotEnoughMoney, Buttons(YesButton, NoButton)).Spaced(Space.Normal));
        LimitAccordion = Collapsible.Around(
            Column(Typed("PokerStakeText"), Buttons(LimitButton1, LimitButton2, LimitButton3))
                .Spaced(Space.Normal));
        Accordion = Column(YesNoAccordion, LimitAccordion).Spaced(0);
        return Sheet(
                Banner("Poker/Invitation"),
                Letterhead(Title("PokerInvitationTitle"), Caption("LabourUnionChiefName").RightAligned()),
                Accordion);
    }
}
