namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>Lets the "Scroll" axis move the scroll view on its node, for content that cannot be selected.</summary>
public sealed class ScrollByAxis : Component
{
    private const float DeadZone = 0.2f;
    private const float UnitsPerSecond = 300;

    private ScrollView Scroll => field ??= Node.Get<ScrollView>()!;

    protected override void Update()
    {
        if (InputManager.GetAxis(InputActions.Scroll.GetName()) is var lean && MathF.Abs(lean) >= DeadZone)
        {
            Scroll.Offset -= lean * UnitsPerSecond * Time.RealDelta;
        }
    }
}
