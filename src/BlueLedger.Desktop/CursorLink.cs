/*
 * Brings SDL's cursor into line with the game's cursor settings, keeping what was last applied so
 * that SDL is called only on a difference. The frame loop calls Follow after the game's steps. A
 * new look goes through Create, while visibility and mouse grab are handled apart from it.
 */
using BlueLedger.Engine.Assets;
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Ui;
using SDL;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>Gives the system's cursor the picture, the visibility and the confinement that the game asks for.</summary>
internal sealed unsafe class CursorLink(SDL_Window* window) : IDisposable
{
    private (string? Path, Vector2 Hotspot, float Scale) look;
    /// <summary>
    /// Starts as SDL does, visible and free, so neither is touched until the game asks otherwise.
    /// </summary>
    private (bool IsVisible, bool IsConfined) manner = (true, false);
    private SDL_Cursor* custom;

    public void Follow()
    {
        var wanted = (Cursor.Picture, Cursor.Hotspot, Screen.Scale / SDL_GetWindowPixelDensity(window));
        if (look != wanted)
        {
            // Set before Create, which reads it; a picture that fails to load is therefore not
            // tried again until the look changes.
            look = wanted;
            var old = custom;
            custom = Create();
            // The new cursor takes over before the old one is destroyed, so the one in use is not
            // pulled away.
            SDL_SetCursor(custom is null ? SDL_GetDefaultCursor() : custom);
            SDL_DestroyCursor(old);
        }

        if (manner != (Cursor.IsVisible, Cursor.IsConfined))
        {
            manner = (Cursor.IsVisible, Cursor.IsConfined);
            _ = manner.IsVisible ? SDL_ShowCursor() : SDL_HideCursor();
            SDL_SetWindowMouseGrab(window, manner.IsConfined);
        }
    }

    public void Dispose() => SDL_DestroyCursor(custom);

    private SDL_Cursor* Create()
    {
        if (look.Path is null || Pictures.Load(look.Path) is not { } picture)
        {
            return null;
        }

        var (width, height) = ((int)(picture.Size.X * look.Scale), (int)(picture.Size.Y * look.Scale));
        // The surface borrows these pixels without copying, so they stay pinned until the cursor
        // is made.
        fixed (byte* pixels = picture.ToRgba(width, height))
        {
            var surface =
                SDL_CreateSurfaceFrom(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, width * 4);
            var cursor =
                SDL_CreateColorCursor(surface, (int)(look.Hotspot.X * look.Scale), (int)(look.Hotspot.Y * look.Scale));
            SDL_DestroySurface(surface);
            return cursor;
        }
    }
}
