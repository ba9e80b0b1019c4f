/*
 * Builds the report's folder and adjusts it to what is shown. Build makes the snapshots, the close
 * button and the row of cards before the loot view, which is handed the last two and folds or
 * locks them. MakeRoomFor sizes the folder by the number of cards, and the image list's animator
 * drives EnlargeLastPhoto.
 */
namespace BlueLedger.Game.Dispatch.Reports;

public sealed partial class CrimeReportWindow
{
    private const string FillParameter = "Fill";
    private const float Margins = 88;
    private const float MaxWidth = 1800;
    private const float PhotoWidth = 184;
    private const float PhotoHeight = 140;
    private const float LootZoom = 1.9f;
    private const int LinesWithUnits = 4;
    private const int LinesWithoutUnits = 2;
    private const int LinesOfATrap = 1;

    /// <summary>
    /// There is one snapshot for each tilt, so the length of this array also sets how many can be
    /// shown.
    /// </summary>
    private static readonly float[] PhotoTilts = [3, -2.5f, 1.5f, -3];

    private Node folder = null!;
    private Label title = null!;
    private Label specialReportText = null!;
    private Image crimeImage = null!;
    private CrimeMaskedImage[] images = [];
    private Animator imageListAnimator = null!;
    private Node resourcesListRoot = null!;
    private Node reportListRoot = null!;
    private CrimeLootUI lootUI = null!;
    private TextButton closeButton = null!;

    protected override Node Build()
    {
        images = [.. PhotoTilts.Select(tilt => Make<CrimeMaskedImage>().Sized(PhotoWidth, PhotoHeight).Turned(tilt))];
        closeButton = Primary("Skip", Close).PressedBy(InputActions.Submit, InputActions.Cancel);
        resourcesListRoot = Row();
        var evidenceStamp = Stamp(Heading("LootStamp").InSize(28), Inks.Red);
        // The loot view stacks the cards inside itself, so the folder below holds lootUI and not
        // the row.
        lootUI = Make(new CrimeLootUI(resourcesListRoot, evidenceStamp.Node, closeButton, GroupNavigation));
        return folder = Folder(
            Heading("CrimeReportTab"),
            Scene(),
            Stack(Letterhead(title = Title().OneLine()), evidenceStamp.At(Anchor.TopRight, -Space.Tight, -4)),
            specialReportText = Typed(),
            lootUI,
            reportListRoot = Column().Spaced(0),
            Buttons(closeButton).Inset(0));
    }

    private Node Scene() =>
        Stack(
            crimeImage = Banner(),
            Make<LoationSnowOverlay>(),
            Row(images).Spaced(Space.Tight).At(Anchor.BottomLeft, 12, -Space.Tight))
        .With(imageListAnimator = Animator.ShowHide(Motion.Fade, EnlargeLastPhoto, FillParameter));

    /// <summary>The last snapshot is the loot's. It is picked up for a closer look while the chief decides.</summary>
    private void EnlargeLastPhoto(float amount)
    {
        for (var i = 0; i < images.Length; i++)
        {
            // Counts the snapshots in use, not the array: with 3 shown, index 2 is enlarged. With
            // none shown, no index matches and all of them fade.
            var isLast = i == imagesShown - 1;
            // Spreads the pivots from one edge to the other, 0, 1/3, 2/3 and 1 for four, so the
            // end snapshots grow inward. The float keeps this from being a whole-number division.
            images[i].Pivoted(i / (images.Length - 1f), 0);
            images[i].Scaled(isLast ? float.Lerp(1, LootZoom, Ease.InOut(amount)) : 1).Faded(isLast ? 1 : 1 - amount);
        }
    }

    /// <summary>Keeps room for the lines to come, so that the folder lies still, and widens it for a crowd.</summary>
    private void MakeRoomFor(int cards, int lines = LinesWithUnits)
    {
        const float pitch = EmployeeCard.Width + Space.Tight;
        // Few cards leave the folder at its least width, and a crowd stops at 1800.
        var width = Math.Clamp((cards * pitch) + Margins, SheetWidth + Space.Wide, MaxWidth);
        folder.Wide(width);
        // The gap turns negative once a card's share of the width is less than the card, and the
        // cards then overlap. At full width 1712 is left, so 10 cards get 171.2 each. Max avoids
        // dividing by zero without cards.
        resourcesListRoot.Spaced(MathF.Min(Space.Tight, ((width - Margins) / Math.Max(cards, 1)) - EmployeeCard.Width));
        lootUI.Node.Active = cards > 0;
        // Four lines of 40 reserve 160. Without cards the lines argument is ignored, and two lines
        // reserve 80.
        reportListRoot.Tall(CrimeReportItem.Height * (cards > 0 ? lines : LinesWithoutUnits));
    }
}
