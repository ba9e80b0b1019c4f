namespace BlueLedger.Tools.Driving;

// What a player does with a gamepad, or the keys, alone.
public sealed partial class TestGame
{
    private const int Pad = 0;

    /// <summary>The actions that take the selection to another group of controls.</summary>
    private static readonly InputActions[] GroupChanges =
        [InputActions.Next, InputActions.Next, InputActions.Previous];

    private bool isPadConnected;

    /// <summary>Whether the selection is moved by the keys rather than the gamepad.</summary>
    private bool SteersByKeys => Device == DeviceKind.Keyboard;

    /// <summary>Presses the key of an action, or its gamepad button when that is the <see cref="Device"/>.</summary>
    public void Press(InputActions action)
    {
        var controls = InputBindings.All.Where(binding => binding.Action == action.GetName() && binding.Scale > 0)
            .Select(binding => binding.Control).ToList();
        if (Device != DeviceKind.Gamepad)
        {
            Press(Enum.GetValues<Key>().First(key => controls.Contains(key)));
        }
        else if (Enum.GetValues<GamepadButton>().Where(button => controls.Contains(button))
            .ToList() is [var button, ..])
        {
            Press(button);
        }
        else
        {
            Lean(Enum.GetValues<GamepadAxis>().First(axis => controls.Contains(axis)), 1);
        }
    }

    public void Press(Direction direction)
    {
        if (SteersByKeys)
        {
            Press(direction switch
            {
                Direction.Up => Key.Up,
                Direction.Down => Key.Down,
                Direction.Left => Key.Left,
                _ => Key.Right,
            });
        }
        else
        {
            Press(direction switch
            {
                Direction.Up => GamepadButton.DpadUp,
                Direction.Down => GamepadButton.DpadDown,
                Direction.Left => GamepadButton.DpadLeft,
                _ => GamepadButton.DpadRight,
            });
        }
    }

    public void Press(GamepadButton button, float heldSeconds = 0) =>
        Hold(down => InputFeed.GamepadButton(Pad, button, down), heldSeconds);

    /// <summary>Pushes a stick or a trigger and lets it go.</summary>
    public void Lean(GamepadAxis axis, float value, float heldSeconds = 0) =>
        Hold(down => InputFeed.GamepadAxis(Pad, axis, down ? value : 0), heldSeconds);

    /// <summary>Touches a stick that does nothing, so that the game turns to the gamepad.</summary>
    public void PickUpGamepad()
    {
        Device = DeviceKind.Gamepad;
        PickUpSteering();
    }

    /// <summary>Presses Tab, which moves nothing outside a form, so that the keys take the selection.</summary>
    public void PickUpKeys()
    {
        Device = DeviceKind.Keyboard;
        PickUpSteering();
    }

    /// <summary>Moves the selection to a control with the d-pad, changing groups if need be.</summary>
    public void Navigate(Selectable target)
    {
        PickUpSteering();
        foreach (var change in GroupChanges.TakeWhile(_ => RouteTo(target) is null))
        {
            Press(change);
            Step(2);
        }

        RouteTo(target)?.ForEach(Press);
        if (!target.IsSelected)
        {
            throw new PlayException(
                $"The {(SteersByKeys ? "keys" : "gamepad")} cannot reach {target.Node} from {EventSystem.Selected?.ToString() ?? "no selection"}.");
        }
    }

    // Left and right change a slider's or an option's value, and on the keys a text field's caret, rather than the
    // selection.
    private List<Direction>? RouteTo(Selectable target)
    {
        if (EventSystem.Selected?.Get<Selectable>() is not { } start)
        {
            return null;
        }

        Dictionary<Selectable, List<Direction>> routes = new() { [start] = [] };
        for (Queue<Selectable> frontier = new([start]); frontier.TryDequeue(out var from);)
        {
            foreach (var direction in Enum.GetValues<Direction>())
            {
                var movesValue = (from is Slider or OptionRow || (from is TextField && SteersByKeys))
                    && direction is Direction.Left or Direction.Right;
                if (!movesValue && from[direction] is { IsRunning: true } next &&
                    routes.TryAdd(next, [.. routes[from], direction]))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return routes.GetValueOrDefault(target);
    }

    private void PickUpSteering()
    {
        if (SteersByKeys ? !InputManager.UsingKeys : !InputManager.UsingGamepad)
        {
            if (SteersByKeys)
            {
                Press(Key.Tab);
            }
            else
            {
                Lean(GamepadAxis.RightX, 1);
            }
        }

        Step(2);
    }

    private void Submit(Selectable control)
    {
        PickUpSteering();

        // Submit goes to the selected control before any activator gets it.
        if (control.Node.Get<UIButtonActionActivator>() is
            {
                IsRunning: true, HasFocus: true,
                Actions: [var action, ..]
            }
            && (action != InputActions.Submit || RouteTo(control) is null))
        {
            Press(action);
            return;
        }

        if (control.Node.FindAbove<ClickableBuilding>() is not null)
        {
            EnterBuilding(control);
            return;
        }

        if (control.Node.FindAbove<TabManager>() is { Tabs: var tabs }
            && Array.FindIndex(tabs, tab => tab.Button == control) is var wanted and >= 0)
        {
            TurnTabs(by: wanted - Array.FindIndex(tabs, tab => tab.Node.Active));
            return;
        }

        // The map's side lists, and the assault's squad and dossier, have the selection only while their trigger, or
        // their key, is held.
        InputActions? list = control.Node.FindAbove<MapList>() switch
        {
            CallList => InputActions.Calls,
            MessageList => InputActions.Messages,
            _ when control.Node.FindAbove<SquadList>() is not null => InputActions.Calls,
            _ when control.Node.FindAbove<ClimaxNoteList>() is not null => InputActions.Messages,
            _ => null,
        };
        // A trigger left held after a move that failed would keep every later move out of the other list.
        HoldDown(list, true);
        try
        {
            Navigate(control);
            Press(InputActions.Submit);
        }
        finally
        {
            HoldDown(list, false);
        }
    }

    /// <summary>The selection never rests on a tab; the shoulder buttons turn them.</summary>
    private void TurnTabs(int by)
    {
        for (var turned = 0; turned < Math.Abs(by); turned++)
        {
            Press(by > 0 ? InputActions.Next : InputActions.Previous);
            Step(2);
        }
    }

    /// <summary>
    /// Sweeps the left stick over the buildings, one way and then the other, and clicks it on the right one.
    /// </summary>
    private void EnterBuilding(Selectable building)
    {
        const float SweepSeconds = 1.5f;
        foreach (var side in (int[])[-1, 1])
        {
            var key = side < 0 ? Key.A : Key.D;
            Sweep(building.IsLit ? 0 : side, key, true);
            for (var time = 0f; time < SweepSeconds && !building.IsLit; time += Time.RealDelta)
            {
                Step();
            }

            Sweep(0, key, false);
        }

        // The map takes a click of the stick only every half second.
        Run(0.6f);
        if (building.IsLit)
        {
            if (SteersByKeys)
            {
                Press(Key.B);
            }
            else
            {
                Press(GamepadButton.LeftStick);
            }
        }
    }

    private void Sweep(float value, Key key, bool down)
    {
        if (SteersByKeys)
        {
            InputFeed.Key(key, down && value != 0);
        }
        else
        {
            InputFeed.GamepadAxis(Pad, GamepadAxis.LeftX, value);
        }

        ApplyInput();
    }

    /// <summary>Holds an action's key, or its trigger, down, or lets it go.</summary>
    private void HoldDown(InputActions? action, bool down)
    {
        if (action is not { } held)
        {
            return;
        }

        if (SteersByKeys)
        {
            InputFeed.Key(held == InputActions.Calls ? Key.C : Key.M, down);
        }
        else
        {
            InputFeed.GamepadAxis(Pad, held == InputActions.Calls ? GamepadAxis.LeftTrigger : GamepadAxis.RightTrigger,
                down ? 1 : 0);
        }

        ApplyInput();
    }

    private void Hold(Action<bool> feed, float seconds)
    {
        if (!isPadConnected)
        {
            InputFeed.GamepadConnected(Pad, GamepadKind.Xbox);
            isPadConnected = true;
        }

        feed(true);
        ApplyInput();
        Run(seconds);
        feed(false);
        ApplyInput();
    }
}
