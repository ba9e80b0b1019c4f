/*
 * Sets the node's scale to the reciprocal of its parent's each frame, so 2 gives 0.5; if either
 * axis is zero, the last scale stays.
 */
namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Undoes its parent's scale.</summary>
public sealed class NoScaling : Component
{
    protected override void LateUpdate()
    {
        if (Node.Parent!.Scale is { X: not 0, Y: not 0 } scale)
        {
            Node.Scale = Vector2.One / scale;
        }
    }
}
