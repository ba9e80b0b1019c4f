namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>A dispatch window of which a scene has one, made on first use.</summary>
public abstract class DispatchWindowSingletone<T> : DispatchWindow where T : DispatchWindowSingletone<T>, new()
{
    /// <summary>Reading this makes the window. Only a scene without window layers has none to give.</summary>
    public static T Instance => WindowLoadable<T>.Instance!;

    public static void PreloadWindow() => WindowLoadable<T>.Preload();
}
