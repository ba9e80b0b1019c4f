using System.Runtime.InteropServices;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>
/// Gives a paint shaders of one runtime effect, from uniforms written in place. The library's own way leaves a few
/// hundred bytes of wrappers behind in every call, which a picture mixed anew in every frame cannot afford; this one
/// leaves none.
/// </summary>
public sealed unsafe partial class EffectShader
{
    private const string Library = "libSkiaSharp";

    private readonly SKRuntimeEffect effect;
    private readonly float[] uniforms;
    private readonly Dictionary<string, int> offsets = [];
    private readonly SKShader[] children;
    private readonly nint[] handles;

    /// <param name="sizes">How many floats each uniform holds, in the order of their declaration.</param>
    /// <param name="children">The effect's shaders, in the order of their declaration. They must outlive this.</param>
    /// <exception cref="ArgumentException">The sizes or the shaders do not match the effect's.</exception>
    public EffectShader(SKRuntimeEffect effect, ReadOnlySpan<int> sizes, params SKShader[] children)
    {
        if (sizes.Length != effect.Uniforms.Count || children.Length != effect.Children.Count)
        {
            throw new ArgumentException("The uniforms or shaders do not match the effect's.");
        }

        // Uniforms lie one after another, without gaps, and a half takes a float's room.
        var offset = 0;
        for (var i = 0; i < sizes.Length; i++)
        {
            offsets[effect.Uniforms[i]] = offset;
            offset += sizes[i];
        }

        if (offset * sizeof(float) != effect.UniformSize)
        {
            throw new ArgumentException("The uniforms' sizes do not add up to the effect's.");
        }

        (this.effect, uniforms, this.children) = (effect, new float[offset], children);
        handles = [.. children.Select(child => child.Handle)];
    }

    public void Set(string name, float value) => uniforms[offsets[name]] = value;

    public void Set(string name, Vector2 value) =>
        (uniforms[offsets[name]], uniforms[offsets[name] + 1]) = (value.X, value.Y);

    public void Set(string name, SKColorF color)
    {
        var at = offsets[name];
        (uniforms[at], uniforms[at + 1], uniforms[at + 2], uniforms[at + 3]) =
            (color.Red, color.Green, color.Blue, color.Alpha);
    }

    /// <summary>Makes the paint shade with the effect as its uniforms now stand.</summary>
    public void ApplyTo(SKPaint paint)
    {
        nint shader;
        fixed (float* data = uniforms)
        fixed (nint* shaders = handles)
        {
            var copied = DataWithCopy(data, (nuint)(uniforms.Length * sizeof(float)));
            shader = MakeShader(effect.Handle, copied, shaders, (nuint)handles.Length, null);
            UnrefData(copied);
        }

        // The paint holds a reference of its own, so the shader lives as long as it is in use.
        SetShader(paint.Handle, shader);
        UnrefShader(shader);
        GC.KeepAlive(children);
    }

    [LibraryImport(Library, EntryPoint = "sk_data_new_with_copy")]
    private static partial nint DataWithCopy(void* source, nuint length);

    [LibraryImport(Library, EntryPoint = "sk_data_unref")]
    private static partial void UnrefData(nint data);

    [LibraryImport(Library, EntryPoint = "sk_runtimeeffect_make_shader")]
    private static partial nint MakeShader(nint effect, nint uniforms, nint* children, nuint count, void* matrix);

    [LibraryImport(Library, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Library, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(nint shader);
}
