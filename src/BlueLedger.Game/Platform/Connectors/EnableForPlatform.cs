namespace BlueLedger.Game.Platform.Connectors;

/// <summary>Keeps its node only on the platforms listed. The Windows desktop stands for the Windows store too.</summary>
public sealed class EnableForPlatform : Component
{
    public List<RuntimePlatform> Platforms { get; init; } = [];

    protected override void OnCreate()
    {
        if (Platforms.Contains(RuntimePlatform.Windows))
        {
            Platforms.AddRange([RuntimePlatform.WindowsStoreX86, RuntimePlatform.WindowsStoreX64]);
        }

        if (!Platforms.Contains(Runtime.Platform))
        {
            Node.Active = false;
        }
    }
}
