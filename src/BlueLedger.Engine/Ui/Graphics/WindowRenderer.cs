using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Graphics.Models;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>Draws the screen into the window of the OpenGL context that is current.</summary>
public sealed class WindowRenderer : IDisposable
{
    public const int StencilBits = 8;

    /// <summary>Room for a lit model, a blur and the glyphs. Pictures have a budget of their own.</summary>
    private const long TextureBytesPerPixel = 4 * 4;

    private const string Unusable = "The graphics driver's OpenGL lacks functions that the game needs.";

    private readonly Renderer renderer;
    private readonly LensPass lens = new();
    private readonly LensPass.Capture capture;
    private readonly GL gl;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (int Width, int Height, int Samples) shape;
    private GRBackendRenderTarget? target;
    private SKSurface? window;
    private SKSurface? multisampled;
    private FrameCopy? copy;
    private SKImage? reference;

    /// <param name="findFunction">Gives the address of an OpenGL function by its name.</param>
    /// <param name="inSpareContext">Runs some work while another OpenGL context is current.</param>
    /// <param name="aside">
    /// Runs some work on another thread with a context of its own current there. Given, the city is baked aside while
    /// the window goes on.
    /// </param>
    /// <param name="keptBakes">Where bakes of the city are kept for the next run, so that its first map comes at once.</param>
    public WindowRenderer(
        Func<string, nint> findFunction,
        Action<Action> inSpareContext,
        Func<Action, Task>? aside = null,
        string? keptBakes = null)
    {
        // Asked for EGL's functions, a GLX loader answers with addresses that crash.
        functions = GRGlInterface.CreateOpenGl(name => name is ['e', 'g', 'l', ..] ? 0 : findFunction(name))
            ?? throw new NotSupportedException(Unusable);
        context = GRContext.CreateGl(functions) ?? throw new NotSupportedException(Unusable);
        gl = GL.GetApi(findFunction);
        capture = areas =>
        {
            copy!.Update(areas);
            return copy.Image;
        };
        // A window shows one city at a time, and under software OpenGL its layers count as the program's memory.
        renderer = new Renderer(new ModelBaker(findFunction, Bake)
        {
            Card = context,
            Remembered = 1,
            Store = keptBakes is null ? null : new BakeStore(keptBakes),
            Aside = aside is null ? null : work =>
            {
                MakeRoom();
                return aside(work);
            },
        });

        void Bake(Action work)
        {
            MakeRoom();
            inSpareContext(work);
            context.ResetContext();
        }
    }

    public void Render()
    {
        var surface = Surface();
        renderer.Render(multisampled ?? surface);
        multisampled?.Draw(surface.Canvas, 0, 0, null);
        lens.Apply(Lens.Current, surface.Canvas, new Vector2(shape.Width, shape.Height), capture);
        context.Flush();
        if (ScreenCapture.IsWanted)
        {
            ScreenCapture.Deliver(() => Snapshot.Of(surface));
        }
    }

    /// <summary>Copies one screen-sized texture to the window: the yardstick by which frames are timed.</summary>
    public void RenderPlainCopy()
    {
        var surface = Surface();
        reference ??= surface.Snapshot();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.ResetMatrix();
        surface.Canvas.DrawImage(reference, 0, 0, SKSamplingOptions.Default, paint);
        context.Flush();
    }

    /// <summary>Waits until the graphics card has done all that it was given.</summary>
    public void Finish() => context.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        renderer.Dispose();
        lens.Dispose();
        ReleaseSurfaces();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>A bake needs more memory than anything else, so it gets all that can be spared.</summary>
    private void MakeRoom()
    {
        renderer.ForgetUnusedPictures();
        Finish();
        context.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private SKSurface Surface()
    {
        const SKColorType ColorType = SKColorType.Rgba8888;
        var samples = Math.Min(Display.AntiAliasing, context.GetMaxSurfaceSampleCount(ColorType));
        if (window is null || shape != (Screen.Width, Screen.Height, samples))
        {
            ReleaseSurfaces();
            shape = (Screen.Width, Screen.Height, samples);
            context.SetResourceCacheLimit(TextureBytesPerPixel * shape.Width * shape.Height);
            var framebuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
            target = new GRBackendRenderTarget(shape.Width, shape.Height, 0, StencilBits, framebuffer);
            window = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, ColorType);
            copy = new FrameCopy(gl, context, shape.Width, shape.Height);
            var info = new SKImageInfo(shape.Width, shape.Height, ColorType);
            multisampled = samples > 1 ? SKSurface.Create(context, budgeted: false, info, samples) : null;
        }

        return window;
    }

    private void ReleaseSurfaces()
    {
        reference?.Dispose();
        reference = null;
        copy?.Dispose();
        multisampled?.Dispose();
        window?.Dispose();
        target?.Dispose();
    }
}
