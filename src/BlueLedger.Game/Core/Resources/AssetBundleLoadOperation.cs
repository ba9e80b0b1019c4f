namespace BlueLedger.Game.Core.Resources;

/// <summary>Assets being made ready in the background, so that their first use does not stall a frame.</summary>
public sealed class AssetBundleLoadOperation
{
    private readonly object[] assets;
    private readonly Task request;

    internal AssetBundleLoadOperation(object[] assets)
    {
        this.assets = assets;

        // A sound needs nothing: it is decoded as it plays.
        request = Task.Run(() => Array.ForEach(assets, asset => (asset as Picture)?.Prepare()));
    }

    /// <summary>Once it is done: the asset that was asked for, or the first of a bundle.</summary>
    public object? Asset => IsDone() ? assets.FirstOrDefault() : null;

    public static implicit operator Wait(AssetBundleLoadOperation operation) => Wait.Until(operation.IsDone);

    public bool IsDone() => request.IsCompleted;
}
