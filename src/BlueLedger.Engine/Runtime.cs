using System.Runtime.CompilerServices;

namespace BlueLedger.Engine;

/// <summary>One run of the program. Everything that is reached through a static lives here.</summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private static int slotCount;

    private readonly List<IDisposable> disposables = [];
    private object?[] slots = new object?[256];

    /// <summary>Starts a fresh program on this thread.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        current = this;
    }

    public static Runtime Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? NoRuntime();
    }

    public static RuntimePlatform Platform
    {
        get => Current.Options.Platform;
        set => Current.Options = Current.Options with { Platform = value };
    }

    public RuntimeOptions Options { get; private set; }

    internal static Runtime? CurrentOrNone => current;

    /// <summary>
    /// This run's one <typeparamref name="T"/>, made on first use and disposed with the run. The game asks for its
    /// shared things in nearly every line, so the lookup is made part of the caller, and the making is kept apart.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Shared<T>()
        where T : class, new()
    {
        var run = Current;
        return run.Find<T>() ?? run.Keep(Make<T>());
    }

    /// <summary>This run's one <typeparamref name="T"/>, made by <paramref name="create"/> on first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T Shared<T>(Func<T> create)
        where T : class
    {
        var run = Current;
        return run.Find<T>() ?? run.Keep(create());
    }

    public void Dispose()
    {
        disposables.ForEach(disposable => disposable.Dispose());
        disposables.Clear();
        if (current == this)
        {
            current = null;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static T Make<T>()
        where T : new() => new();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Runtime NoRuntime() => throw new InvalidOperationException("No runtime on this thread.");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private T Keep<T>(T value)
    {
        Slot<T>() = value;
        if (value is IDisposable disposable)
        {
            disposables.Add(disposable);
        }

        return value;
    }

    /// <summary>
    /// The game asks for its shared things in nearly every line, so this is as short as it can be. A slot only ever
    /// holds its own type, which spares the cast.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private T? Find<T>()
        where T : class
    {
        var (all, index) = (slots, SlotOf<T>.Index);
        return index < all.Length ? Unsafe.As<T>(all[index]) : null;
    }

    private ref object? Slot<T>()
    {
        var index = SlotOf<T>.Index;
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }

    private static class SlotOf<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
