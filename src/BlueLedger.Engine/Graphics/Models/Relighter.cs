/*
 * Mixes a model's baked layers in a shader into a picture on a surface of its own, so that a
 * change of light or look needs no new bake. The constructor binds the layers and makes the
 * surface. Use then stores the lighting that the whole picture shares, without drawing. Relight
 * adds one part's look and redraws a rectangle with both, so Use has to come before the first
 * Relight, and pixels outside the rectangle keep their earlier light.
 */
using SkiaSharp;

namespace BlueLedger.Engine.Graphics.Models;

/// <summary>Keeps a lit picture of a baked model, and mixes parts of it anew from the layers.</summary>
internal sealed class Relighter : IDisposable
{
    /// <summary>
    /// An item's number is stored multiplied by its coverage, so a pixel counts as asked for when
    /// the two differ by less than half a number. At coverage 0.5, item 3 is stored as 1.5 and
    /// matches; item 4 is stored as 2, misses by 0.5 where 0.25 is allowed, and comes out
    /// transparent. Glare squeezes colours above 0.78 instead of cutting them off: 1.0 becomes
    /// about 0.90.
    /// </summary>
    private static readonly SKRuntimeEffect Effect = ShaderEffect.Compile($$"""
        uniform shader paints, suns, glows, extras;
        uniform half4 ambient, sun, sunWeights, lamp, tint, emission;
        uniform float2 middle, across;
        uniform half opening, glow, shade, item;

        // Lights are reckoned for things that rest at three quarters grey.
        const half exposure = 1.333;

        half4 main(float2 pixel) {
            half4 paint = paints.eval(pixel);
            half4 extra = extras.eval(pixel);
            half offset = abs(dot(pixel - middle, across));
            half beam = smoothstep(0.0, 0.05, opening * 1.05 - offset)
                * mix(0.45 + 0.55 * smoothstep(0.012, 0.03, abs(offset - 0.34)), 1, 0.5 * paint.a);
            half3 light = ambient.rgb * extra.r * mix(shade, 1, max(beam, paint.a))
                + sun.rgb * dot(suns.eval(pixel), sunWeights) * (0.16 + 0.84 * beam)
                + lamp.rgb * extra.g;
            half2 outwards = (pixel - middle) / middle;
            half fringe = 1 - 0.33 * dot(outwards, outwards);
            half3 color = paint.rgb * light * mix(half3(fringe), tint.rgb * exposure, paint.a)
                + emission.rgb * (paint.rgb + 0.3) * 0.7 + glows.eval(pixel).rgb * glow;
            half3 glare = max(color - 0.78, 0);
            color += glare / (1 + 3.6 * glare) - glare;
            half mismatch = abs(extra.a * {{BakedModel.ItemRange}} - item * extra.b);
            half isAsked = item == 0 ? 1 : extra.b * step(mismatch, extra.b / 2);
            return half4(saturate(color), 1) * isAsked;
        }
        """);

    /// <summary>The floats in each of the effect's uniforms, as they are declared.</summary>
    private static readonly int[] UniformSizes = [4, 4, 4, 4, 4, 4, 2, 2, 1, 1, 1, 1];

    private readonly EffectShader shading;
    private readonly SKPaint paint = new();
    /// <summary>
    /// Bound by position, so their order has to match the effect's paints, suns, glows and extras.
    /// </summary>
    private readonly SKShader[] layers;
    private readonly OrthographicCamera camera;

    public Relighter(BakedModel baked, OrthographicCamera camera, Painter painter)
    {
        this.camera = camera;
        var (width, height) = baked.IsDraft
            ? ((int)camera.PixelSize.X, (int)camera.PixelSize.Y)
            : (baked.Paint.Width, baked.Paint.Height);
        // Reads the painter's current surface to choose card or memory, so the painter must have
        // begun a frame before.
        Lit = painter.CreateSurface(width, height);

        // A draft's smaller layers are stretched smoothly over the screen.
        layers = [.. baked.Layers.Select(layer => baked.IsDraft
            ? layer.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth,
                SKMatrix.CreateScale(width / (float)layer.Width, height / (float)layer.Height))
            : layer.ToShader())];
        shading = new EffectShader(Effect, UniformSizes, layers);
    }

    public SKSurface Lit { get; }

    public void Use(in Lighting lighting)
    {
        // The sun lingers in each of its four places, since between them every shadow shows twice.
        var place = Math.Clamp(lighting.SunTravel, 0, 1) * 3;
        var distances = Vector4.Abs(new Vector4(0, 1, 2, 3) - new Vector4(place));
        // Full weight within a quarter step of a place, then a linear fade; the weights add up to
        // 1. A travel of 0.5 gives place 1.5 and weights 0, 0.5, 0.5, 0.
        var weights = Vector4.Clamp(new Vector4(1.5f) - (2 * distances), Vector4.Zero, Vector4.One);
        var (across, halfWidth, opening, haze) = lighting.Beam;

        // What the clouds take from the sun comes back in part as a cold light from all round.
        var (sun, ambient) = (lighting.Sun, lighting.Ambient);
        var scattered = haze * (sun.R + sun.G + sun.B) / 3;
        shading.Set("ambient", new SKColorF(
            ambient.R + (scattered * 0.26f), ambient.G + (scattered * 0.34f), ambient.B + (scattered * 0.34f)));
        shading.Set("sun", Color.Lerp(sun, Color.Black, haze * 0.75f).ToSkia());
        shading.Set("sunWeights", new SKColorF(weights.X, weights.Y, weights.Z, weights.W));
        shading.Set("lamp", lighting.Lamp.ToSkia());
        shading.Set("middle", camera.PixelSize / 2);
        // Turns y over, as the shader's pixels count downwards, and divides by the half width in
        // pixels, so the shader measures offsets in half widths.
        shading.Set("across", across * new Vector2(1, -1) / (halfWidth * camera.PixelsPerUnit));
        shading.Set("opening", opening);
        shading.Set("glow", lighting.Glow);
        shading.Set("shade", lighting.Shade);
    }

    /// <summary>Lights a rectangle of pixels, counted from the lower left: all of it, or only one item in it.</summary>
    public void Relight(Rect area, Look look, int part)
    {
        if (area.IsEmpty)
        {
            return;
        }

        shading.Set("tint", look.Tint.ToSkia());
        shading.Set("emission", look.Emission.ToSkia());
        shading.Set("item", part);
        shading.ApplyTo(paint);
        // An item's pass is transparent outside the item, so it must blend; replacing would wipe
        // its surroundings.
        paint.BlendMode = part == Mesh.Body ? SKBlendMode.Src : SKBlendMode.SrcOver;
        // Turns the rectangle over: at a height of 600, one from 100 to 150 starts at 450 from the
        // top.
        Lit.Canvas.DrawRect((area with { Y = camera.PixelSize.Y - area.Top }).ToSkia(), paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        Array.ForEach(layers, layer => layer.Dispose());
        Lit.Dispose();
    }
}
