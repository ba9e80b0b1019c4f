using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>Keeps the window and the game's <see cref="Display"/> in agreement, whichever of them changes.</summary>
internal sealed unsafe class DisplayLink
{
    private const float OrdinaryDpi = 96;

    private static readonly Resolution Smallest = new(800, 600);

    /// <summary>Offered for a window besides the monitor's own modes, of which there may be only one.</summary>
    private static readonly Resolution[] Customary = [new(1280, 720), new(1280, 800), new(1600, 900), new(1920, 1080)];

    private readonly SDL_Window* window;
    private readonly Resolution desktop;
    private (Resolution Size, bool IsFullScreen)? agreed;
    private bool? vSync;
    private bool? keepsAwake;

    public DisplayLink(SDL_Window* window)
    {
        this.window = window;
        var monitor = SDL_GetDisplayForWindow(window);
        var mode = SDL_GetDesktopDisplayMode(monitor);
        desktop = SizeOf(mode);
        RefreshRate = mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        Display.Resolutions = SizesOffered(monitor, desktop);
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);

        // New settings take the screen's size for their own.
        Display.SetResolution(desktop.Width, desktop.Height, fullScreen: true);
        Screen.Resize(desktop.Width, desktop.Height);
    }

    /// <summary>The monitor's, in frames a second; 0 when it does not say.</summary>
    public int RefreshRate { get; }

    /// <summary>Gives the window what the game has asked for.</summary>
    public void Follow()
    {
        if (vSync != Display.VSync)
        {
            vSync = Display.VSync;
            SDL_GL_SetSwapInterval(Display.VSync ? 1 : 0);
        }

        if (keepsAwake != Display.KeepsAwake)
        {
            keepsAwake = Display.KeepsAwake;
            _ = Display.KeepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        if (agreed != (Display.Resolution, Display.IsFullScreen))
        {
            Apply(Display.Resolution, Display.IsFullScreen);
            Report();
        }
    }

    /// <summary>Tells the game what the window is like now.</summary>
    public void Report()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var isFullScreen = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        Screen.Resize(width, height);
        Screen.Dpi = OrdinaryDpi * SDL_GetWindowDisplayScale(window);
        Display.SetResolution(width, height, isFullScreen);
        agreed = (Display.Resolution, isFullScreen);
    }

    private static Resolution SizeOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    /// <summary>The sizes for a window, smallest first, each once.</summary>
    /// <remarks>
    /// Made before the first picture, in plain loops: generic helpers for a struct of the game's own would have to be
    /// compiled then, where these are compiled ahead of time.
    /// </remarks>
    private static Resolution[] SizesOffered(SDL_DisplayID monitor, Resolution desktop)
    {
        int count;
        var modes = SDL_GetFullscreenDisplayModes(monitor, &count);
        var sizes = new Resolution[Customary.Length + count + 1];
        var found = 0;
        foreach (var size in Customary)
        {
            if (size.Width <= desktop.Width && size.Height <= desktop.Height)
            {
                Add(size);
            }
        }

        for (var i = 0; i < count; i++)
        {
            if (SizeOf(modes[i]) is var size && size.Width >= Smallest.Width && size.Height >= Smallest.Height)
            {
                Add(size);
            }
        }

        SDL_free(modes);
        Add(desktop);
        var offered = new Resolution[found];
        Array.Copy(sizes, offered, found);
        return offered;

        void Add(Resolution size)
        {
            var at = found;
            while (at > 0 && IsSmaller(size, sizes[at - 1]))
            {
                at--;
            }

            if (at == 0 || sizes[at - 1] != size)
            {
                Array.Copy(sizes, at, sizes, at + 1, found - at);
                sizes[at] = size;
                found++;
            }
        }
    }

    private static bool IsSmaller(Resolution size, Resolution other) =>
        size.Width < other.Width || (size.Width == other.Width && size.Height < other.Height);

    private void Apply(Resolution size, bool fullScreen)
    {
        SDL_DisplayMode mode;
        var changesMode = fullScreen && size != desktop && SDL_GetClosestFullscreenDisplayMode(
            SDL_GetDisplayForWindow(window), size.Width, size.Height, 0, include_high_density_modes: true, &mode);
        SDL_SetWindowFullscreenMode(window, changesMode ? &mode : null);
        SDL_SetWindowFullscreen(window, false);

        // A maximised window takes no size.
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0)
        {
            SDL_RestoreWindow(window);
            SDL_SyncWindow(window);
        }

        // The window gets its size even for full screen: without a window manager, that is all there is.
        // The settings may be those of a larger monitor.
        var points = Vector2.Min(size.Size, desktop.Size) / SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)points.X, (int)points.Y);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SetWindowFullscreen(window, fullScreen);
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
    }
}
