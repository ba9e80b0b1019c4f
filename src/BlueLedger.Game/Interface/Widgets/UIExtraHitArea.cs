/*
 * Adds a child on start that catches the pointer beyond the node's edges, and resizes it when
 * Padding changes later.
 */
namespace BlueLedger.Game.Interface.Widgets;

/// <summary>Makes a small control easier to hit than its picture.</summary>
public sealed class UIExtraHitArea : Component
{
    private Node? area;

    public Insets Padding
    {
        get;
        set
        {
            field = value;
            area?.Margin = Outsets;
        }
    } = 5;

    /// <summary>
    /// Negative insets reach outwards: a padding of 5 becomes -5.
    /// </summary>
    private Insets Outsets => new(-Padding.Left, -Padding.Top, -Padding.Right, -Padding.Bottom);

    protected override void OnStart() =>
        area = Node.Add(new Node("ExtraHitArea").At(Anchor.Fill).Inset(Outsets).With(new UIRaycastCollider()));
}
