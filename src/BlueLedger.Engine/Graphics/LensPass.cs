using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>Redraws a finished frame through the <see cref="Lens"/>.</summary>
internal sealed class LensPass : IDisposable
{
    /// <summary>The share of each side that a corner takes up. Without distortion nothing else is touched.</summary>
    private const float Corner = 0.16f;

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
    private readonly SKRuntimeEffectUniforms uniforms = new(Effect);
    private readonly SKRuntimeEffectChildren children = new(Effect);

    public void Apply(Lens lens, Painter painter)
    {
        const float PixelsPerStrength = 3;
        var fringe = lens.AberrationEnabled ? lens.Aberration : 0;
        if (!lens.Enabled || (fringe <= 0 && lens.VignetteBlur <= 0 && !lens.DistortionEnabled))
        {
            return;
        }

        var size = painter.PixelSize;
        uniforms["size"] = size.ToSkia();
        uniforms["corner"] = Corner;
        uniforms["fringe"] = fringe * PixelsPerStrength;
        uniforms["softness"] = lens.VignetteBlur * PixelsPerStrength;
        uniforms["bulge"] = lens.DistortionEnabled ? lens.DistortionAmount : 0;
        uniforms["zoom"] = lens.DistortionEnabled ? lens.DistortionScale : 1;

        using var frame = painter.Surface.Snapshot();
        using var source = frame.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        children["frame"] = source;
        using var shader = Effect.ToShader(uniforms, children);
        paint.Shader = shader;
        painter.Canvas.ResetMatrix();
        if (lens.DistortionEnabled)
        {
            painter.Canvas.DrawPaint(paint);
        }
        else
        {
            DrawCorners(painter.Canvas, size);
        }

        paint.Shader = null;
        children.Reset();
    }

    public void Dispose()
    {
        paint.Dispose();
        uniforms.Dispose();
        children.Dispose();
    }

    private void DrawCorners(SKCanvas canvas, Vector2 size)
    {
        var patch = size * Corner;
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            canvas.DrawRect(new Rect((size - patch) * side, patch).ToSkia(), paint);
        }
    }
}
