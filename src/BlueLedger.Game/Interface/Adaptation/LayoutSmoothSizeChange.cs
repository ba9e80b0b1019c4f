namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Lets its node's height follow that of its content smoothly, except just after it is enabled.</summary>
public sealed class LayoutSmoothSizeChange : Component
{
    private const float SettlingSeconds = 0.5f;
    private const float CloseEnough = 0.1f;

    private float timeAwake;

    private static float InterpolationCoef => Math.Clamp(5 * Time.Delta, 0.1f, 0.25f);

    protected override void OnEnable() => timeAwake = 0;

    protected override void LateUpdate()
    {
        timeAwake += Time.Delta;
        var natural = Node.ContentHeight(Node.Size.X);
        var previous = Node.Height ?? natural;
        var blends = timeAwake > SettlingSeconds && MathF.Abs(natural - previous) > CloseEnough;
        Node.Height = blends ? float.Lerp(previous, natural, InterpolationCoef) : natural;
    }
}
