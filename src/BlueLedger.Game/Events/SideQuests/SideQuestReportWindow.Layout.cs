/*
 * Lays out the report folder of a side job, from the banner and message down to the officers'
 * cards or a yes-or-no question. ShowSection decides which of the two is on view. FitCards
 * measures by the children of the card row, so it has to run after the cards are added.
 */
namespace BlueLedger.Game.Events.SideQuests;

public sealed partial class SideQuestReportWindow
{
    private const float Margins = 88;
    private const float MaxWidth = 1800;

    private Node folder = null!;
    private Label title = null!;
    private Image image = null!;
    private Label message = null!;
    private Node cardsRoot = null!;
    private Node choiceSection = null!;
    private Label choiceMessage = null!;
    private Node closeRow = null!;
    private TextButton closeButton = null!;

    protected override Node Build()
    {
        closeButton = Primary("Skip", Close).PressedBy(InputActions.Submit, InputActions.Cancel);
        return folder = Folder(
            Heading("SideQuestReportTab"),
            image = Banner(),
            Letterhead(title = Title().OneLine()),
            message = Typed(),
            cardsRoot = Row().Spaced(Space.Tight),
            choiceSection = Column(
                choiceMessage = Typed(),
                Buttons(
                    Primary("Yes", OnYes).PressedBy(InputActions.Submit),
                    Secondary("No", OnNo).PressedBy(InputActions.Cancel))),
            closeRow = Buttons(closeButton).Inset(0));
    }

    /// <summary>The cards give way to the question, and the question has buttons of its own.</summary>
    private void ShowSection(bool question)
    {
        // The close button and the Yes and No buttons answer to the same Submit and Cancel
        // actions, so the two rows must not be active together.
        cardsRoot.Active = !question;
        choiceSection.Active = question;
        closeRow.Active = !question;
    }

    /// <summary>Widens the folder for a crowd, so that every card stays in one row.</summary>
    private void FitCards()
    {
        const float pitch = EmployeeCard.Width + Space.Tight;
        var count = cardsRoot.Children.Count;
        var width = Math.Clamp((count * pitch) + Margins, SheetWidth + Space.Wide, MaxWidth);
        folder.Wide(width);
        // Below the width limit this comes to the usual tight gap. At 1800 the cards share 1712,
        // so 20 of them get 85.6 each, and the gap turns negative, overlapping them, once a card
        // is wider than its share.
        cardsRoot.Spaced(MathF.Min(Space.Tight, ((width - Margins) / Math.Max(count, 1)) - EmployeeCard.Width));
    }
}
