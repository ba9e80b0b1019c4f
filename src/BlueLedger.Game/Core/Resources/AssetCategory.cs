namespace BlueLedger.Game.Core.Resources;

/// <summary>The general bundles. There is one, and it holds every picture and sound.</summary>
public enum AssetCategory
{
    GameAssets,
    NumCategories,
}
