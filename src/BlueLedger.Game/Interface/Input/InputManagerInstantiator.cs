namespace BlueLedger.Game.Interface.Input;

/// <summary>Sees to it that the run has its input manager, whichever scene comes first.</summary>
public sealed class InputManagerInstantiator : Component
{
    protected override void OnCreate() => Runtime.Persistent<InputManager>();
}
