using System.Runtime.InteropServices;
using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Ui.Graphics;
using SDL;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>A native window with an OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <param name="needsDisplay">False for a window that will never be shown, and may do without a screen.</param>
    /// <exception cref="NotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, bool needsDisplay = true)
    {
        // Merely trying Wayland where there is none prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, needsDisplay ? "x11" : "x11,offscreen");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NotSupportedException($"{title} needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, WindowRenderer.StencilBits);
        Handle = SDL_CreateWindow(title, width, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new NotSupportedException(
                $"{title} needs OpenGL 3.3, which this machine's graphics driver does not offer.");
        }
    }

    internal SDL_Window* Handle { get; }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Binds the context to this thread, or lets go of it so that another thread can have it.</summary>
    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(Handle, isCurrent ? context : null);

    /// <summary>Runs work in a context of its own, with which the driver frees all that the work has used.</summary>
    public void InSpareContext(Action work)
    {
        var spare = SDL_GL_CreateContext(Handle);
        try
        {
            work();
        }
        finally
        {
            SetCurrent(true);
            SDL_GL_DestroyContext(spare);
        }
    }

    /// <summary>
    /// Runs work on a thread that gives way to the game's, in a context of its own that goes with the work. The
    /// window's own context stays where it is.
    /// </summary>
    public Task Aside(Action work) => Backstage.Start(() =>
    {
        var own = SDL_GL_CreateContext(Handle);
        if (own is null)
        {
            throw new NotSupportedException("No second OpenGL context: " + SDL_GetError());
        }

        try
        {
            work();
        }
        finally
        {
            SDL_GL_MakeCurrent(Handle, null);
            SDL_GL_DestroyContext(own);
        }
    });

    /// <summary>Shows the window as it is. A host leaves that to its display link, which shapes it first.</summary>
    public void Show()
    {
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);
    }

    /// <summary>What the driver says of itself, read in the context that is current.</summary>
    public static GraphicsDevice Describe()
    {
        const uint Vendor = 0x1F00, Renderer = 0x1F01, Version = 0x1F02, ShadingLanguageVersion = 0x8B8C;
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        string Read(uint name) => getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(name)) ?? "";

        // "4.50 - Build 31" is level 45, as shader models are counted.
        var shading = Read(ShadingLanguageVersion).Split(' ')[0].Split('.');
        var level = shading is [var major, var minor, ..] && int.TryParse(major, out var high)
            && int.TryParse(minor.AsSpan(0, Math.Min(1, minor.Length)), out var low)
            ? (high * 10) + low
            : 0;
        return new GraphicsDevice(Read(Renderer), Read(Vendor), "OpenGLCore", Read(Version), level);
    }

    /// <summary>Fills the window with black, with nothing else made yet.</summary>
    public void ClearToBlack()
    {
        const uint ColorBufferBit = 0x4000;
        var clearColor = (delegate* unmanaged<float, float, float, float, void>)FindFunction("glClearColor");
        var clear = (delegate* unmanaged<uint, void>)FindFunction("glClear");
        clearColor(0, 0, 0, 1);
        clear(ColorBufferBit);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
