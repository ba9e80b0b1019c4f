namespace BlueLedger.Game.Interface.Windows;

/// <summary>
/// The base of every scene: what it builds lies on a canvas of its own, beneath the blur and the window layers.
/// </summary>
public abstract class GameScene : View
{
    // The layers come first, so that anything in the scene can ask for a window as soon as it is created.
    protected override Node BuildRoot() =>
        Stack(Make<MapWindowManager>(), Make<CameraBlurController>(), CanvasLayer(CanvasOrder.Scene, Build()))
            .With(new InputManagerInstantiator());
}
