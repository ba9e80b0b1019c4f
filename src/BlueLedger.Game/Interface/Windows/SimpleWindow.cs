namespace BlueLedger.Game.Interface.Windows;

/// <summary>A window with no behaviour of its own, which a scene fills and places by hand.</summary>
public sealed class SimpleWindow : BaseWindowSingleton<SimpleWindow>
{
    public Func<SimpleWindow, IElement>? Content { get; init; }

    protected override Node Build() => Stack(Content?.Invoke(this));
}
