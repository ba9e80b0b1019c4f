/*
 * Each frame looks for a number key that went down and sends a click to the button at that place
 * in the list, which is fetched anew at each press.
 */
namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Lets the number keys press the numbered buttons of a list: 1 the first, 2 the second, and so on.</summary>
public sealed class NumberKeys(Func<IReadOnlyList<IElement>> buttons) : Component
{
    private const int MostKeys = 9;

    private BaseWindow? window;

    protected override void OnStart() => window = Node.FindAbove<BaseWindow>();

    protected override void Update()
    {
        // Digits typed into a text field must not press buttons.
        if (Keyboard.IsTyping || Node.IsFrozenInHierarchy || !WidgetFocus.HasFocus(window))
        {
            return;
        }

        for (var i = 0; i < MostKeys; i++)
        {
            // Counts from zero, so key 3 is found at i = 2 and presses numbered[2].
            if (Keyboard.WentDown(Key.Digit1 + i))
            {
                if (buttons() is var numbered && i < numbered.Count
                    && (numbered[i].Node.Get<Selectable>() ?? numbered[i].Node.FindBelow<Selectable>()) is
                    {
                        IsRunning: true, IsInteractable: true,
                    } button)
                {
                    EventSystem.SendClick(button.Node);
                }

                // The first key found ends the search even if no button could take it, so a frame
                // sends one click at most.
                return;
            }
        }
    }
}
