namespace BlueLedger.Game.Interface.Windows;

/// <summary>A window of which a scene has one, made on first use.</summary>
public abstract class BaseWindowSingleton<T> : BaseWindow
    where T : BaseWindowSingleton<T>, new()
{
    /// <summary>Reading this makes the window. Only a scene without window layers has none to give.</summary>
    public static T Instance => WindowLoadable<T>.Instance!;

    /// <summary>The window if it has been made: enough to ask whether it is open.</summary>
    public static T? Existing => Runtime.Live<T>();

    public static void PreloadWindow() => WindowLoadable<T>.Preload();

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.Publish((T)this);
    }
}
