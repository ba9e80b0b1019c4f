using System.Runtime.InteropServices;

namespace BlueLedger.Desktop;

/// <summary>Threads for work that gives way to the game's own, such as the rehearsals while the window opens.</summary>
internal static unsafe class Backstage
{
    /// <summary>With a thread's id, Linux takes this for that thread alone.</summary>
    private const int ThisProcessOrThread = 0;

    /// <summary>A priority well below the game's, though not so low that the game waits long on what it shares.</summary>
    private const int Yielding = 10;

    public static void Run(Action work) =>
        new Thread(() =>
        {
            GiveWay();
            work();
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
        }.Start();

    /// <summary>Like <see cref="Run"/>, and tells when the work is done or has failed.</summary>
    public static Task Start(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(() =>
        {
            try
            {
                work();
                done.SetResult();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        return done.Task;
    }

    /// <summary>Where the runtime leaves a thread's priority alone, as on Linux, the C library is asked.</summary>
    private static void GiveWay()
    {
        if (Find("gettid") is not 0 and var threadId && Find("setpriority") is not 0 and var setPriority)
        {
            var thread = ((delegate* unmanaged<int>)threadId)();
            ((delegate* unmanaged<int, int, int, int>)setPriority)(ThisProcessOrThread, thread, Yielding);
        }
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
