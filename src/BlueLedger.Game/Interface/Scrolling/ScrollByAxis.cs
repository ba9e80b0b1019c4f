namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>
/// Lets the "Scroll" axis move the scroll view on its node, for content that cannot be selected. While the keys steer,
/// an up or down arrow that has no control to move the selection to scrolls it too.
/// </summary>
public sealed class ScrollByAxis : Component
{
    private const float DeadZone = 0.2f;
    private const float UnitsPerSecond = 300;

    private ScrollView Scroll => field ??= Node.Get<ScrollView>()!;

    private static float ArrowLean =>
        InputManager.UsingKeys && InputManager.GetAxis(InputBindings.Vertical) is var lean && MathF.Abs(lean) >= DeadZone
        && EventSystem.Selected?.Get<Selectable>()?[lean > 0 ? Direction.Up : Direction.Down] is null
            ? lean
            : 0;

    protected override void Update()
    {
        var lean = InputManager.GetAxis(InputActions.Scroll.GetName());
        lean = MathF.Abs(lean) >= DeadZone ? lean : ArrowLean;
        if (lean != 0)
        {
            Scroll.Offset -= lean * UnitsPerSecond * Time.RealDelta;
        }
    }
}
