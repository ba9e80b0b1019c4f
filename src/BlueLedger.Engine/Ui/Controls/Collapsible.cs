/*
 * Animates a clipped node between no height and the height of its content. LateUpdate moves an
 * openness between 0 and 1 towards IsOpen, and Show alone turns it into height and content
 * activity, so the two never disagree.
 */
using BlueLedger.Engine.Animation;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Layout;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>A panel that unrolls to the height of its content and rolls up to nothing, on real time.</summary>
public sealed class Collapsible : Component
{
    private const float Seconds = 0.2f;

    private Node content = null!;
    private float openness;

    public bool IsOpen { get; set; }

    public static Collapsible Around(IElement content)
    {
        (content.Node.Anchor, content.Node.Pivot) = (Anchor.TopEdge, new Vector2(0.5f, 1));
        return new Node(nameof(Collapsible)).Clipped().Tall(0).Containing(content)
            .Attach(new Collapsible { content = content.Node });
    }

    protected override void OnEnable() => Show(IsOpen ? 1 : 0);

    /// <summary>
    /// A step adds or takes (1/60)/0.2 = 1/12, so a full run takes about 12 steps.
    /// </summary>
    protected override void LateUpdate() => Show(openness + ((IsOpen ? 1 : -1) * Time.RealDelta / Seconds));

    private void Show(float amount)
    {
        openness = Math.Clamp(amount, 0, 1);
        content.Active = openness > 0;
        // Fully open unsets the height instead of pinning the measured one.
        Node.Height = openness switch
        {
            0 => 0,
            1 => null,
            _ => Ease.InOut(openness) * Node.ContentHeight(Node.Size.X),
        };
    }
}
