/*
 * Gives one of two lessons, at most once in a room's life: the room itself on the first ordinary
 * day, or the catalogue while its first issue is current and Jack has opened none. Begin holds the
 * room through OnWindowOpened, and OnWindowClosed releases it. The catalogue lesson runs in steps:
 * a message, an overlay on the button, and a second message once the window opens.
 */
namespace BlueLedger.Game.Pastimes.Music.Room;

/// <summary>Explains the room on the first morning in it, and the catalogue when its first issue comes.</summary>
public sealed class MusicRoomTutorial(MusicRoom room) : View
{
    private const int FirstIssue = 1;
    private const float Delay = 0.5f;

    private GenericTutorialWindow tutorialWindow = null!;
    private TutorialOverlay catalogButtonOverlay = null!;
    private bool shownTutorial;

    private static GameState State => GameManager.State;

    public void StartTutorial()
    {
        if (room.IsIdle)
        {
            ShowTutorial(room.OnWindowClosed);
        }
    }

    public void ShowTutorial(Action callback)
    {
        // When no lesson may be given, the callback runs at once, so that the caller still gets
        // its continuation.
        if (!GameSettings.Current.Tutorial.IsEnabled || shownTutorial || State.IsSandbox)
        {
            callback();
        }
        else if (State.Day == ShiftWindow.FirstOrdinaryDay)
        {
            Begin();
            Show("MusicRoomTutorialTitle", "MusicRoomTutorial", room.OnWindowClosed);
        }
        else if (VinylCatalogDatabase.Instance.GetCurrentIssue(State.Day) == FirstIssue &&
            State.Jack.LastCatalogOpened <= 0)
        {
            Begin();
            ShowCatalogMessage(1, PointAtTheCatalog);
        }
    }

    /// <summary>
    /// The index picks the texts: 1 gives CatalogTutorial1Title and CatalogTutorial1.
    /// </summary>
    public void ShowCatalogMessage(int index, Action? callback) =>
        Show($"CatalogTutorial{index}Title", $"CatalogTutorial{index}", callback);

    public void ShowCatalogMessage2() => ShowCatalogMessage(2, null);

    protected override Node Build()
    {
        catalogButtonOverlay = Make(new TutorialOverlay
        {
            Target = room.CatalogButton,
            TargetButton = room.CatalogButton.Button,
            ExclusiveAction = CatalogButton.Shortcut,
        });
        return CanvasLayer(
            CanvasOrder.Of(WindowsLayers.Top), catalogButtonOverlay, tutorialWindow = Make<GenericTutorialWindow>());
    }

    protected override void OnStart() => After(Delay, () => After(Wait.Until(() => room.IsIdle), StartTutorial));

    private void Begin()
    {
        // Marked before the message appears, so that a further call goes straight to its callback.
        shownTutorial = true;
        room.OnWindowOpened();
    }

    private void Show(string titleTextId, string textId, Action? callback) =>
        tutorialWindow.Show(Localize(titleTextId), Localize(textId), Localize("Proceed"), callback);

    private void PointAtTheCatalog()
    {
        // The room is released first, because Begin hid the very button that the overlay points
        // at.
        room.OnWindowClosed();
        catalogButtonOverlay.Show(() => room.CatalogWindow.OnOpenEvent += ExplainTheCatalog);
    }

    private void ExplainTheCatalog()
    {
        // Unsubscribed first, so that later openings of the catalogue do not repeat the lesson.
        room.CatalogWindow.OnOpenEvent -= ExplainTheCatalog;
        room.CatalogWindow.Pages.FlipToNextPage();
        ShowCatalogMessage2();
    }
}
