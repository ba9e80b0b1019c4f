using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Events;

/// <summary>What a handler is told about the pointer. Places are canvas units on the screen.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved in this step.</param>
/// <param name="Over">The front-most node beneath it.</param>
/// <param name="Dragged">The node that is being dragged.</param>
/// <param name="Wheel">Notches turned, positive away from the player.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, Node? Over = null, Node? Dragged = null, float Wheel = 0);
