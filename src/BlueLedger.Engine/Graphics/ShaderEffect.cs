using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>Compiles Skia's shading language, which runs on the graphics card and on bitmaps alike.</summary>
internal static class ShaderEffect
{
    public static SKRuntimeEffect Compile(string source) =>
        SKRuntimeEffect.CreateShader(source, out var errors) ?? throw new InvalidOperationException(errors);
}
