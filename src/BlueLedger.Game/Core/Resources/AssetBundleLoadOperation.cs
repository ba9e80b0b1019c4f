namespace BlueLedger.Game.Core.Resources;

/// <summary>Pictures being made ready in the background, so that their first drawing does not stall a frame.</summary>
public sealed class AssetBundleLoadOperation(Picture[] pictures)
{
    private readonly Task request = Task.Run(() => Array.ForEach(pictures, picture => picture.Prepare()));

    /// <summary>The picture that was asked for, or the first of a bundle.</summary>
    public Picture? Asset => pictures.FirstOrDefault();

    public bool IsDone() => request.IsCompleted;
}
