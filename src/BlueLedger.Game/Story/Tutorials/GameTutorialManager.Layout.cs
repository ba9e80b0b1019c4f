/*
 * Builds the highlights that the map's tutorials show, and the chain of pages that explains a
 * call. The overlays are made along with the manager, and Build lays them out on a canvas just
 * above the HUD. Two of them follow buttons of the scene, which AimOverlays has to find before
 * those overlays are shown.
 */
namespace BlueLedger.Game.Story.Tutorials;

// None of the map's overlays takes the selection: the gamepad has its own ways round the map, and needs them all.
public sealed partial class GameTutorialManager
{
    /// <summary>
    /// Has no target button and leaves the clock running, so whoever shows it must also hide it.
    /// </summary>
    public TutorialOverlay MapOverlay { get; } = Frame(Body("TutorialOpenTheCall"));

    public TutorialOverlay CardsOverlay { get; } = Frame(Body("TutorialYourShift"));

    public TutorialOverlay CardsTransparentOverlay { get; } = Frame(null);

    /// <summary>
    /// Showing this stops the game's clock until the affairs button is clicked, which hides the
    /// overlay and starts the clock again.
    /// </summary>
    public TutorialOverlay AffairsButtonOverlay { get; } = Make(new TutorialOverlay
    {
        Hint = Body("TutorialOpenAffairs"),
        HintSide = Anchor.Left,
        StopTime = true,
        DeselectEverythingIfNoGroupToActivate = false,
    });

    public TutorialOverlay DeputyButtonOverlay { get; } = Make(new TutorialOverlay
    {
        Hint = Body("TutorialOpenDeputy"),
        HintSide = Anchor.Left,
        StopTime = true,
        DeselectEverythingIfNoGroupToActivate = false,
    });

    /// <summary>The first of the pages that explain a call.</summary>
    public GenericTutorialWindow CiPTutorialWindow => field ??= Chain(
        "CiPTutorial",
        new() { Illustration = Banner("Tutorials/Calls") },
        new() { CardsTransparentOveraly = true },
        new() { Illustration = Banner("Tutorials/Sending") });

    protected override Node Build()
    {
        // Both card overlays frame the same strip, one with a hint and one without.
        var strip = Stack(CardsOverlay, CardsTransparentOverlay).Tall(MapWindowManager.StripHeight)
            .At(Anchor.BottomEdge).Inset(Space.Normal);
        MapOverlay.At(Anchor.Fill).Inset(new Insets(424, 152, 424, 320));
        return CanvasLayer(
            CanvasOrder.Hud + 1, Stack(MapOverlay, strip).With(new SafeAreaRoot()), AffairsButtonOverlay,
            DeputyButtonOverlay, MessagesOverlay, GenericButtonOverlay);
    }

    private static TutorialOverlay Frame(Label? hint) =>
        Make(new TutorialOverlay
        {
            Hint = hint,
            ShutsOutTheRest = false,
            DeselectEverythingIfNoGroupToActivate = false,
        });

    private static GenericTutorialWindow Chain(string prefix, params GenericTutorialWindow[] pages)
    {
        for (var i = 0; i < pages.Length; i++)
        {
            // ButtonText is null until the page is built, so Place must come before Saying. With
            // three pages, i = 2 looks up index 3, gets null, and so ends the chain.
            GenericTutorialWindow.Place(pages[i]).Saying(prefix, i + 1).NextWindow = pages.ElementAtOrDefault(i + 1);
        }

        return pages[0];
    }

    private void AimOverlays()
    {
        // Target is what gets framed, and TargetButton is what dismisses the overlay when clicked.
        AffairsButtonOverlay.Target = AffairsButtonOverlay.TargetButton =
            Stage.Scene.FindBelow<AffairsButton>(includeInactive: true)!.Button;

        // The deputy's button is on the map only in the weeks when he takes orders.
        if (Stage.Scene.FindBelow<DeputySevicesButton>(includeInactive: true) is { } deputy)
        {
            DeputyButtonOverlay.Target = DeputyButtonOverlay.TargetButton = deputy.Button;
        }
    }
}
