namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Scales its node on some platforms, as small controls need on a phone.</summary>
public sealed class ScaleForPlatform : Component
{
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The Windows desktop also stands for the x86 and x64 stores.</summary>
    public RuntimePlatform[] Platforms { get; init; } = [];

    protected override void OnCreate()
    {
        var isStore = Runtime.Platform is RuntimePlatform.WindowsStoreX86 or RuntimePlatform.WindowsStoreX64;
        if (Platforms.Contains(Runtime.Platform) || (isStore && Platforms.Contains(RuntimePlatform.Windows)))
        {
            Node.Scale = Scale;
        }
    }
}
