namespace BlueLedger.Game.Interface.Widgets;

/// <summary>Stops the pointer in its node's rectangle, and draws nothing.</summary>
public sealed class UIRaycastCollider : Component, IPointerHandler;
