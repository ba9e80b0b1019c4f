/*
 * Holds EffectShader against SkiaSharp's own way of filling in a runtime effect. Both get the same
 * uniforms and the same child shader, each paints a 16 by 16 surface, and the pixels must be
 * equal. Setting and applying uniforms must also allocate no managed memory, and a constructor
 * call that does not fit the effect must throw.
 */
using BlueLedger.Engine.Graphics;
using SkiaSharp;

namespace BlueLedger.Tests.Engine;

public sealed class EffectShaderTests
{
    private static readonly SKRuntimeEffect Effect = SKRuntimeEffect.CreateShader(
        """
        uniform shader below;
        uniform half4 tint;
        uniform float2 at;
        uniform half amount;

        half4 main(float2 pixel) {
            return half4(below.eval(pixel).rgb * tint.rgb * amount + half3(at / 16, 0), 1);
        }
        """,
        out _);

    /// <summary>
    /// Floats in each uniform, in the order in which the effect declares them: tint, at, amount.
    /// The child shader is not counted here but passed separately.
    /// </summary>
    private static readonly int[] Sizes = [4, 2, 1];

    [Fact]
    public void ShadesAsTheLibrarysOwnShaderDoesAndLeavesNoGarbage()
    {
        using var below = SKShader.CreateColor(new SKColor(200, 100, 50));
        var mine = new EffectShader(Effect, Sizes, below);
        using var paint = new SKPaint();
        using var uniforms = new SKRuntimeEffectUniforms(Effect);
        using var children = new SKRuntimeEffectChildren(Effect) { ["below"] = below };
        (SKColorF Tint, float X, float Y, float Amount)[] cases = [(new(1, 0.5f, 1), 3, 9, 0.8f), (new(0, 1, 1), 12, 1, 1)];
        foreach (var (tint, x, y, amount) in cases)
        {
            uniforms["tint"] = tint;
            uniforms["at"] = new[] { x, y };
            uniforms["amount"] = amount;
            using var theirs = Effect.ToShader(uniforms, children);
            mine.Set("tint", tint);
            mine.Set("at", new Vector2(x, y));
            mine.Set("amount", amount);

            Assert.Equal(Shade(theirs), Shade(null));
        }

        // The cases above have already run Set and ApplyTo, so what a first call may allocate is
        // not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            mine.Set("amount", i / 100f);
            mine.ApplyTo(paint);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Without a shader of its own, the paint is given the one that the uniforms make.
        SKColor[] Shade(SKShader? shader)
        {
            using var surface = SKSurface.Create(new SKImageInfo(16, 16));
            if (shader is null)
            {
                mine.ApplyTo(paint);
            }
            else
            {
                paint.Shader = shader;
            }

            surface.Canvas.DrawPaint(paint);
            using var pixels = surface.Snapshot();
            using var bitmap = SKBitmap.FromImage(pixels);
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void RefusesUniformsThatDoNotMatchTheEffect()
    {
        using var below = SKShader.CreateColor(SKColors.Red);

        // In turn: a uniform too few, a wrong size for the second uniform, and no shader for the
        // child.
        Assert.Throws<ArgumentException>(() => new EffectShader(Effect, [4, 2], below));
        Assert.Throws<ArgumentException>(() => new EffectShader(Effect, [4, 4, 1], below));
        Assert.Throws<ArgumentException>(() => new EffectShader(Effect, Sizes));
    }
}
