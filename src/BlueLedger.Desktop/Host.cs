using System.Diagnostics;
using BlueLedger.Engine.Audio;
using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Graphics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>Runs the game in a native window: events in, fixed steps, a picture and sound out.</summary>
public sealed unsafe class Host : IDisposable
{
    /// <summary>The line in the log by which the start-up is timed.</summary>
    public const string FirstPictureNote = "The first picture is on the screen.";

    /// <summary>Time lost beyond this is not made up for: after a hitch the game resumes instead of racing.</summary>
    private const double MostStepsAtOnce = 6;

    /// <summary>A step may come this early, so that a 60 Hz screen's jitter does not show as skipped steps.</summary>
    private const double Leeway = 0.1;

    private readonly Runtime runtime;
    private readonly DisplayLink display;
    private readonly DeskLink desk;
    private readonly CursorLink cursor;
    private readonly GamepadLink gamepads;
    private readonly Speakers speakers;
    private WindowRenderer? renderer;

    /// <exception cref="NotSupportedException">There is no display, or no OpenGL 3.3.</exception>
    public Host(Runtime runtime, string title)
    {
        this.runtime = runtime;
        Heaps.KeepLargeBlocksApart();
        Stage.SceneLoaded += TidyUp;
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        Window = new GlWindow(title, Display.Resolution.Width, Display.Resolution.Height);
        display = new DisplayLink(Window.Handle);
        Display.Device = GlWindow.Describe() with { RefreshRate = display.RefreshRate };
        desk = new DeskLink(Window.Handle);
        cursor = new CursorLink(Window.Handle);

        // Last, so that a machine without a display hears of that alone, and not of its sound card too.
        gamepads = new GamepadLink();
        speakers = new Speakers();
    }

    public GlWindow Window { get; }

    /// <summary>Made after the first picture, which needs none.</summary>
    public WindowRenderer Renderer => renderer ??= new WindowRenderer(
        GlWindow.FindFunction, Window.InSpareContext, Window.Aside, Path.Combine(runtime.Options.DataFolder, "City"));

    /// <summary>
    /// Plays until the window is closed or the game quits. Before each frame's steps are taken, a caller that drives the
    /// game from outside is told how many they are.
    /// </summary>
    public void Run(Action<int>? beforeSteps = null)
    {
        var last = Stopwatch.GetTimestamp();

        // The first step comes at once.
        var due = 1d;
        while (!Display.WantsToQuit)
        {
            var now = Stopwatch.GetTimestamp();
            due += Stopwatch.GetElapsedTime(last, now).TotalSeconds * Time.StepsPerSecond;
            due = Math.Min(due, MostStepsAtOnce);
            last = now;
            var steps = (int)(due + Leeway);
            if (steps == 0)
            {
                SDL_DelayPrecise((ulong)((1 - due) * Time.RealDelta * 1e9));
                continue;
            }

            due -= steps;
            beforeSteps?.Invoke(steps);
            Frame(steps);
        }
    }

    /// <summary>Reads the devices, takes some steps and shows the result.</summary>
    public void Frame(int steps)
    {
        ReadEvents();
        for (var i = 0; i < steps; i++)
        {
            runtime.Step();
        }

        display.Follow();
        desk.Follow();
        cursor.Follow();
        gamepads.Follow();
        if (!AppFocus.IsMinimised)
        {
            // The game opens on black, and need not wait for the renderer, nor for the shaders of what lies beneath.
            if (Display.FramesShown == 0)
            {
                Window.ClearToBlack();
            }
            else
            {
                Renderer.Render();
            }

            Window.Swap();
            if (++Display.FramesShown == 1)
            {
                Log.Info(FirstPictureNote);
            }
        }
    }

    public void Dispose()
    {
        speakers.Dispose();
        gamepads.Dispose();
        cursor.Dispose();
        renderer?.Dispose();
        Window.Dispose();
    }

    private static void TidyUp(string scene)
    {
        if (Display.FramesShown > 0)
        {
            AudioClip.UnloadAll();
            Heaps.Tidy();
        }
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Display.Quit();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                    or SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN
                    when Display.FramesShown > 0:
                    display.Report();
                    break;
                default:
                    desk.Feed(e);
                    gamepads.Feed(e);
                    break;
            }
        }
    }
}
