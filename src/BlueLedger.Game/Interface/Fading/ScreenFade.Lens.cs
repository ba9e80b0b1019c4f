/*
 * Controls the aberration, vignette blur and distortion of the current lens. Quality and
 * aberration are kept in the shared settings, and their setters call UpdateLensEffect to carry
 * them over to the lens. Distortion is not a setting: its state is read from the lens itself, and
 * a routine on the cover blends it in or out through Distort.
 */
namespace BlueLedger.Game.Interface.Fading;

// The lens through which the whole screen is seen.
public sealed partial class ScreenFade
{
    private const float DefaultDistortion = 0.25f;
    private const float DefaultScale = 1.15f;
    private const float DistortionBlendSeconds = 0.5f;

    // Both grow with the width of the screen, in widths of the canvas.
    private const float AberrationPerWidth = 0.3f;
    private const float VignetteBlurPerWidth = 0.1f;

    private Routine? distortionBlend;

    public static int PostEffectsQuality
    {
        get => Settings.PostEffectsQuality;
        set
        {
            Settings.PostEffectsQuality = value;
            UpdateLensEffect();
        }
    }

    public static bool AberrationEffectEnabled
    {
        get => Settings.AberrationEffectEnabled;
        set
        {
            Settings.AberrationEffectEnabled = value;
            UpdateLensEffect();
        }
    }

    public static bool DistortionEnabled
    {
        get => Instance is not null && Lens.Current.DistortionEnabled;
        set
        {
            if (Instance is { } fade && value != DistortionEnabled)
            {
                // Two blends at once would both write to the lens.
                fade.distortionBlend?.Stop();
                fade.distortionBlend = fade.Run(
                    [Wait.Over(DistortionBlendSeconds, t => Distort(Ease.InOut(value ? t : 1 - t)))]);
            }
        }
    }

    /// <summary>
    /// A strength of 0.5 gives an amount of 0.125 and a scale of 1.075; 0 restores scale 1 and
    /// turns the distortion off.
    /// </summary>
    private static void Distort(float strength)
    {
        var lens = Lens.Current;
        lens.DistortionAmount = DefaultDistortion * strength;
        lens.DistortionScale = float.Lerp(1, DefaultScale, strength);
        lens.DistortionEnabled = strength > 0;
    }

    private static void UpdateLensEffect()
    {
        // Without a cover the settings are still stored, and OnStart applies them once there is
        // one.
        if (Instance is null)
        {
            return;
        }

        var lens = Lens.Current;
        var width = Screen.Width / Screen.ReferenceSize.X;
        lens.Enabled = PostEffectsQuality switch
        {
            0 => false,
            1 or 2 => true,

            // A quality that the settings do not offer leaves the lens as it is.
            _ => lens.Enabled,
        };
        lens.Aberration = width * AberrationPerWidth;
        // With the effect enabled, quality 1 gives only the vignette blur and 2 adds the
        // aberration.
        lens.AberrationEnabled = AberrationEffectEnabled && PostEffectsQuality > 1;
        lens.VignetteBlur = AberrationEffectEnabled && PostEffectsQuality > 0 ? width * VignetteBlurPerWidth : 0;
    }
}
