/*
 * Shows the current issue's cover and compares that issue with the last one Jack opened. The issue
 * is worked out from the day on each use, so nothing here goes stale overnight. Enabling the view
 * refreshes art, button and mark together.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>The catalogue as it stands in the room, marked while its newest issue is unread.</summary>
public sealed class CatalogButton : NoFocusButton
{
    public const InputActions Shortcut = InputActions.Action2;

    private Image cover = null!;

    public Node Notification { get; private set; } = null!;

    private static int CurrentIssue => VinylCatalogDatabase.Instance.GetCurrentIssue(GameManager.State.Day);

    public void Show()
    {
        // Issue 0 means that none is out yet, and the button stays dead.
        Button.Interactable = CurrentIssue > 0;
        UpdateNotification();
    }

    public void Hide() => Button.Interactable = false;

    /// <summary>
    /// With issue 3 out and 2 opened last the mark shows; once 3 is recorded it does not.
    /// </summary>
    public void UpdateNotification() => Notification.Active = GameManager.State.Jack.LastCatalogOpened < CurrentIssue;

    protected override Node Build()
    {
        Notification = Fill(Inks.Red, Space.Wide).Containing(Heading("CatalogIsNew").InSize(28).Inked(Inks.Card))
            .Padded((Space.Normal, 6)).At(Anchor.TopRight, -Space.Tight, -Space.Tight).Turned(-8).Node;
        var face = Stock(Inks.Card, cover = Scenery().Tall(216), Heading("Catalog").Centered())
            .Padded(Space.Tight).Spaced(4).Wide(192).Containing(Notification);
        return Clickable(face).PressedBy(Shortcut).Turned(4).Node;
    }

    protected override void OnEnable()
    {
        cover.Path = CatalogCover.GetArtPath(CurrentIssue);
        Show();
    }

    /// <summary>
    /// Only records the issue; the mark changes at the next UpdateNotification.
    /// </summary>
    protected override void OnClick() => GameManager.State.Jack.LastCatalogOpened = CurrentIssue;
}
