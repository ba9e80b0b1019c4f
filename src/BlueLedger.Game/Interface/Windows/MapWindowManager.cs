/*
 * Gives each window layer except None a canvas, and puts new windows on the canvas of their layer.
 * OnCreate publishes the instance to Runtime, where the static members look it up, so they depend
 * on a live scene. Without one, AddWindow logs an error and returns, while GetRoot and DragRoot
 * throw.
 */
namespace BlueLedger.Game.Interface.Windows;

/// <summary>The window layers of a scene, each a canvas of its own.</summary>
public sealed class MapWindowManager : View
{
    /// <summary>The height of the strip that a window which is not centred leaves free.</summary>
    public const float StripHeight = 180;

    private readonly Dictionary<WindowsLayers, Node> roots = [];
    private ScreenBlurEffect overlayScreenBlur = null!;
    private Node dragRoot = null!;

    public static bool IsReady => Instance is not null;

    public static ScreenBlurEffect? OverlayScreenBlurEffect => Instance?.overlayScreenBlur;

    /// <summary>Where what is dragged, or lifted out of its window, is drawn above all windows.</summary>
    public static Node DragRoot => Ready.dragRoot;

    private static MapWindowManager? Instance => Runtime.Live<MapWindowManager>();

    private static MapWindowManager Ready =>
        Instance ?? throw new InvalidOperationException("The scene has no window layers.");

    public static void AddWindow(BaseWindow window, WindowsLayers layer)
    {
        if (Instance is not { } manager)
        {
            Log.Error($"Trying to create window '{window.Node.Name}' when the Window manager is still not ready!");
            return;
        }

        // A window that is not centred ends 180 above the bottom edge; a centred one gets the full
        // height.
        GetRoot(layer).Add(window.Inset(new Insets(Bottom: window.IsCentered ? 0 : StripHeight)));
        if (layer == WindowsLayers.Overlay && window is IOverlayWindow overlay)
        {
            // Open and Close switch the blur through this reference, so it must be set before the
            // window first opens.
            overlay.ScreenBlurEffect = manager.overlayScreenBlur;
        }
    }

    public static Node GetRoot(WindowsLayers layer) =>
        Ready.roots.GetValueOrDefault(layer) ?? throw new ApplicationException("Invalid layer: " + layer);

    protected override Node Build()
    {
        foreach (var layer in Enum.GetValues<WindowsLayers>().Where(layer => layer != WindowsLayers.None))
        {
            roots[layer] = CanvasLayer(CanvasOrder.Of(layer)).Named(layer + "Windows");
        }

        // The blur sits one order below the overlay canvas, so it does not cover the overlay
        // windows themselves. The drag canvas carries the tag that OnFullScreenWindowOpened skips,
        // which keeps it enabled.
        return Stack(roots.Values).Containing(
            CanvasLayer(CanvasOrder.Of(WindowsLayers.Overlay) - 1, overlayScreenBlur = Make<ScreenBlurEffect>()),
            dragRoot = new Node("Dragging").With(new Canvas(CanvasOrder.Dragging, WindowManager.VisibleOnFullscreen)));
    }

    protected override void OnCreate() => Runtime.Publish(this);
}
