/*
 * Apply turns the lens settings into Flaws, asks the caller's capture for the pixels that it will
 * read, and redraws the whole screen or four corner patches with a shader that samples that
 * picture. The capture comes before the drawing, which covers the same pixels. Prepare rebuilds
 * the shader only when the picture object or the flaws change, so paint and preparedFor carry over
 * between frames.
 */
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>
/// Redraws a finished frame through the <see cref="Lens"/>. Without distortion only its corners change.
/// </summary>
internal sealed class LensPass : IDisposable
{
    /// <summary>The share of each side that a corner takes up.</summary>
    private const float Corner = 0.11f;

    private const float PixelsPerStrength = 3;

    /// <summary>How far beyond a corner the lens may look.</summary>
    private const float Margin = 8;

    /// <summary>
    /// Depth is 0 up to the diagonal of a corner patch and 1 at the screen's very corner, so
    /// without distortion nothing outside the patches changes. With an aberration of 0.3 alone,
    /// fringe is 0.9 and split almost 0.5: red comes from the sample ahead, blue from the one
    /// behind, green from both, each 0.9 pixels off along x and y at the very corner.
    /// </summary>
    private static readonly SKRuntimeEffect Effect = ShaderEffect.Compile("""
        uniform shader frame;
        uniform float2 size;
        uniform float corner, fringe, softness, bulge, zoom;

        half4 main(float2 pixel) {
            float2 fromMiddle = pixel / size * 2 - 1;
            float2 inCorner = (abs(fromMiddle) - 1) / (2 * corner) + 1;
            float depth = max(inCorner.x + inCorner.y - 1, 0);
            float2 at = (fromMiddle * (1 + bulge * dot(fromMiddle, fromMiddle) / 2) / zoom + 1) / 2 * size;
            float2 along = float2(-fromMiddle.y, fromMiddle.x) * depth * (fringe + softness);
            half3 ahead = frame.eval(at + along).rgb;
            half3 behind = frame.eval(at - along).rgb;
            half split = fringe / (fringe + softness + 0.001) / 2;
            return half4(mix(ahead, behind, half3(0.5 - split, 0.5, 0.5 + split)) * (1 - softness * depth * depth), 1);
        }
        """);

    private readonly SKPaint paint = new() { BlendMode = SKBlendMode.Src };
    private readonly Rect[] areas = new Rect[4];
    private (SKImage Frame, Flaws Flaws) preparedFor;

    /// <summary>
    /// Gives a picture of the frame that is right at least in some areas, counted from the lower left.
    /// </summary>
    public delegate SKImage Capture(ReadOnlySpan<Rect> areas);

    public void Apply(Lens lens, SKCanvas canvas, Vector2 size, Capture capture)
    {
        var flaws = new Flaws(
            lens.AberrationEnabled ? lens.Aberration : 0,
            lens.VignetteBlur,
            lens.DistortionEnabled ? lens.DistortionAmount : 0,
            lens.DistortionEnabled ? lens.DistortionScale : 1);
        // Distortion that is switched on with amount 0 and scale 1 also ends here.
        if (!lens.Enabled || flaws == new Flaws(0, 0, 0, 1))
        {
            return;
        }

        var screen = new Rect(default, size);
        var patch = lens.DistortionEnabled ? size : Vector2.Round(size * Corner);
        var count = lens.DistortionEnabled ? 1 : areas.Length;
        for (var i = 0; i < count; i++)
        {
            // The shader reads beside the pixel that it draws, so the copy must reach past the
            // patch. At 1920 by 1080 a patch is 211 by 119. The four lie symmetrically, so
            // counting from the top or the bottom gives the same set.
            areas[i] = Patch(i).Grown(Margin).Intersect(screen);
        }

        Prepare(capture(areas.AsSpan(0, count)), flaws, size);
        canvas.ResetMatrix();
        for (var i = 0; i < count; i++)
        {
            canvas.DrawRect(Patch(i).ToSkia(), paint);
        }

        Rect Patch(int corner) => new((size - patch) * new Vector2(corner % 2, corner / 2), patch);
    }

    public void Dispose() => paint.Dispose();

    private void Prepare(SKImage frame, Flaws flaws, Vector2 size)
    {
        // The frame is compared as an object, not by its pixels: a picture refilled in place keeps
        // its shader.
        if (preparedFor == (frame, flaws))
        {
            return;
        }

        preparedFor = (frame, flaws);
        using var uniforms = new SKRuntimeEffectUniforms(Effect)
        {
            ["size"] = size.ToSkia(),
            ["corner"] = Corner,
            ["fringe"] = flaws.Fringe * PixelsPerStrength,
            ["softness"] = flaws.Softness * PixelsPerStrength,
            ["bulge"] = flaws.Bulge,
            ["zoom"] = flaws.Zoom,
        };
        using var source = frame.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        using var children = new SKRuntimeEffectChildren(Effect) { ["frame"] = source };
        using var shader = Effect.ToShader(uniforms, children);
        paint.Shader = shader;
    }

    private readonly record struct Flaws(float Fringe, float Softness, float Bulge, float Zoom);
}
