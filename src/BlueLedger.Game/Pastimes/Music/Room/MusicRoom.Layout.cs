/*
 * Builds the room's furniture, buttons and windows and wires them together. The object set follows
 * Jack's current player. The order in Build matters: the tutorial reads the catalogue button from
 * the room while it builds itself, so the button has to be there first.
 */
namespace BlueLedger.Game.Pastimes.Music.Room;

public sealed partial class MusicRoom
{
    private MusicRoomObjectSet currentObjects = null!;
    private ScreenBlurEffect cameraBlur = null!;

    public CoverWindow CoverWindow { get; private set; } = null!;

    public CatalogWindow CatalogWindow { get; private set; } = null!;

    public TextButton GoToMapButton { get; private set; } = null!;

    public CatalogButton CatalogButton { get; private set; } = null!;

    protected override Color? Backdrop => Inks.Ink;

    protected override string? OpenSound => null;

    protected override string? CloseSound => null;

    protected override Node BuildRoot() =>
        base.BuildRoot().With(
            new Canvas(CanvasOrder.Of(WindowsLayers.Default)),
            new AudioSnapshotForObject { TargetSnapshot = Mixers.Current.Indoors });

    protected override Node Build()
    {
        currentObjects = MusicRoomObjectSet.For(GameManager.State.Jack.CurrentPlayer);
        CoverWindow = Make<CoverWindow>();
        CatalogWindow = Make<CatalogWindow>();
        CatalogButton = Make<CatalogButton>();
        // Binds to the window that the property holds now, so CatalogWindow must be assigned
        // before this line.
        CatalogButton.Button.Clicked += CatalogWindow.Open;
        GoToMapButton = Primary("GoToMap", GoToMap).PressedBy(InputActions.Action1).Sized(320, 80);
        var hint = Plate(Heading("MusicRoomHint").Inked(Inks.Card)).Padded((Space.Page, Space.Normal));
        // The hint follows the button: it goes when DisableButtons makes the button unresponsive
        // and comes back when OnWindowClosed restores it.
        GoToMapButton.LookChanged += () => hint.Node.Active = GoToMapButton.Interactable;
        return Stack(
            currentObjects,
            CatalogButton.At(Anchor.Center, -770, -330),
            hint.At(Anchor.Bottom, 0, 60),
            GoToMapButton.At(Anchor.BottomRight, -64, 56),
            CanvasLayer(
                CanvasOrder.Of(WindowsLayers.Affairs),
                cameraBlur = Make<ScreenBlurEffect>(),
                CoverWindow,
                CatalogWindow,
                Make(new MusicRoomTutorial(this))));
    }
}
