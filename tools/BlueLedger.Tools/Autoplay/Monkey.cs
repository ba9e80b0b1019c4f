namespace BlueLedger.Tools.Autoplay;

/// <summary>Random input at any moment: clicks, double clicks, drags, keys, pauses and changes of device.</summary>
public sealed class Monkey(TestGame game, Dice luck)
{
    private const float PranksPerTurn = 0.25f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] PadButtons = Enum.GetValues<GamepadButton>();

    // A click comes up twice as often as any other prank.
    private Action[] Pranks => field ??=
    [
        () => game.ClickAt(Somewhere()),
        () => game.ClickAt(Somewhere()),
        DoubleClick,
        () => game.Drag(Somewhere(), Somewhere()),
        () => game.RightClick(),
        () => game.Press(Any(Keys)),
        () => game.Press(Any([Key.Escape, Key.Enter, Key.P])),
        () => game.Press(Any(PadButtons)),
        () => InputFeed.Wheel(luck.Range(-2, 3)),
        LookAway,
    ];

    public void PlayUp()
    {
        if (luck.Value >= PranksPerTurn)
        {
            return;
        }

        var usual = game.Device;
        game.Device = Any([DeviceKind.MouseAndKeyboard, DeviceKind.TouchScreen]);
        game.Step(luck.Range(0, 12));
        Any(Pranks)();
        game.Device = usual;
    }

    private static void LookAway()
    {
        InputFeed.Focus(false);
        InputFeed.Focus(true);
    }

    private void DoubleClick()
    {
        var point = Somewhere();
        game.ClickAt(point);
        game.Step(luck.Range(0, 14));
        game.ClickAt(point);
    }

    // Mostly on a control, enabled or not, covered or not.
    private Vector2 Somewhere() => Sight.All<Selectable>() is { Count: > 0 } controls && luck.Value < 0.8f
        ? Vector2.Clamp(Any(controls).Node.ScreenRect.Center, Vector2.Zero, Screen.Size)
        : new Vector2(luck.Value, luck.Value) * Screen.Size;

    private T Any<T>(IReadOnlyList<T> items) => items[luck.Range(0, items.Count)];
}
