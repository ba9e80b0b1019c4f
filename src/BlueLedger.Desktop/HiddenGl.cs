using BlueLedger.Engine.Graphics.Models;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>
/// OpenGL without a window to see, so that snapshots can show models. It does without a display if it must.
/// </summary>
public sealed class HiddenGl : IDisposable
{
    private readonly GlWindow window;

    /// <exception cref="NotSupportedException">There is no OpenGL 3.3.</exception>
    public HiddenGl()
    {
        // SDL would otherwise turn Ctrl+C into an event that nobody reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        window = new GlWindow("Drawing the city", 1, 1, needsDisplay: false);
        window.SetCurrent(false);
        Baker = new ModelBaker(GlWindow.FindFunction, work =>
        {
            window.SetCurrent(true);
            try
            {
                work();
            }
            finally
            {
                window.SetCurrent(false);
            }
        });
    }

    public ModelBaker Baker { get; }

    public void Dispose() => window.Dispose();
}
