/*
 * Keeps one texture that the constructor wraps as a Skia image once and Update refills in place,
 * so the same Image object shows new pixels after each call. Areas count from the lower left, in
 * the copy as in the window. GL calls run here behind Skia's back, so the constructor and Update
 * both reset what Skia remembers of the GL state.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>A texture that parts of the window are copied into. Skia's own snapshot would copy all of it.</summary>
internal sealed unsafe class FrameCopy : IDisposable
{
    private readonly GL gl;
    private readonly GRContext context;
    private readonly uint texture;
    private readonly GRBackendTexture wrapped;

    public FrameCopy(GL gl, GRContext context, int width, int height)
    {
        (this.gl, this.context, texture) = (gl, context, gl.GenTexture());
        // With an unpack buffer bound, the null below would mean an offset into it instead of no
        // pixels.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        context.ResetContext();
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8);
        wrapped = new GRBackendTexture(width, height, mipmapped: false, info);
        Image = SKImage.FromTexture(context, wrapped, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public SKImage Image { get; }

    public void Update(ReadOnlySpan<Rect> areas)
    {
        // Drawing that Skia still holds back would be missing from the copy.
        context.Flush();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        foreach (var area in areas)
        {
            var (x, y) = ((int)area.X, (int)area.Y);
            gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, x, y, x, y, (uint)area.Width, (uint)area.Height);
        }

        context.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.TextureBinding);
    }

    public void Dispose()
    {
        Image.Dispose();
        wrapped.Dispose();
        gl.DeleteTexture(texture);
    }
}
