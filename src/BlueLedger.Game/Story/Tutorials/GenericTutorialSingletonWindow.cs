namespace BlueLedger.Game.Story.Tutorials;

/// <summary>The scene's shared page of instruction, for tutorials that need no window of their own.</summary>
public sealed class GenericTutorialSingletonWindow : GenericTutorialWindow
{
    public static GenericTutorialSingletonWindow Instance => WindowLoadable<GenericTutorialSingletonWindow>.Instance!;

    public static void PreloadWindow() => WindowLoadable<GenericTutorialSingletonWindow>.Preload();
}
