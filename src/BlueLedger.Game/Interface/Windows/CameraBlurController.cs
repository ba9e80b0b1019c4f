/*
 * Holds two blur effects on one canvas layer and lets other code switch them through static
 * properties. These go through the instance that OnCreate publishes; while there is none, reading
 * gives false and setting does nothing.
 */
namespace BlueLedger.Game.Interface.Windows;

/// <summary>A scene's two blurs: behind windows that stop time, and over the map when the day is done.</summary>
public sealed class CameraBlurController : View
{
    private ScreenBlurEffect allBackgroundBlur = null!;
    private ScreenBlurEffect mapBlur = null!;

    public static bool IsBlurred
    {
        get => Instance is { allBackgroundBlur.IsBlurred: true };
        set => Switch(Instance?.allBackgroundBlur, value);
    }

    public static bool IsMapBlurred
    {
        get => Instance is { mapBlur.IsBlurred: true };
        set => Switch(Instance?.mapBlur, value);
    }

    private static CameraBlurController? Instance => Runtime.Live<CameraBlurController>();

    protected override Node Build() =>
        CanvasLayer(
            CanvasOrder.BackgroundBlur,
            mapBlur = Make<ScreenBlurEffect>(),
            allBackgroundBlur = Make<ScreenBlurEffect>());

    protected override void OnCreate() => Runtime.Publish(this);

    private static void Switch(ScreenBlurEffect? blur, bool on)
    {
        // Only a real change reaches the effect, so callers may set the same value again and
        // again.
        if (blur is not null && blur.IsBlurred != on)
        {
            blur.IsBlurred = on;
        }
    }
}
