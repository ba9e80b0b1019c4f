/*
 * Parses one typed line at a time into gamepad and touch events and plays them out over the game's
 * steps. Begin sends the opening event at once, such as a button going down, and puts the later
 * ones in a list with a countdown; Advance runs the countdown and sends whatever has come due. A
 * caller should begin a new line only while IsIdle is true, then keep calling Advance, because
 * nothing is released without it. Errors come back from Begin as text, and null means that the
 * line was accepted.
 */
using System.Globalization;

namespace BlueLedger.Tools.Hand;

/// <summary>Turns a written move into the pad's and the screen's events, each at its step.</summary>
public sealed class Moves
{
    public const string Help =
        "a, b, x, y, start, back, lb, rb, ls, rs, up, down, left, right [SECONDS held]; hold or let go BUTTON, lt or rt; "
        + "lt or rt [SECONDS]; stick lx|ly|rx|ry VALUE [SECONDS]; tap X Y; press X Y SECONDS; drag X Y X Y; "
        + "wait SECONDS. Places are the window's pixels from its top left.";

    private const int Pad = 0;
    private const float Tap = 0.1f;
    private const int DragSteps = 12;

    /// <summary>
    /// The keys are lower case because Begin lowers the whole line before looking a word up, so a
    /// capital letter here would never match.
    /// </summary>
    private static readonly Dictionary<string, GamepadButton> Buttons = new()
    {
        ["a"] = GamepadButton.South,
        ["b"] = GamepadButton.East,
        ["x"] = GamepadButton.West,
        ["y"] = GamepadButton.North,
        ["start"] = GamepadButton.Start,
        ["back"] = GamepadButton.Back,
        ["lb"] = GamepadButton.LeftShoulder,
        ["rb"] = GamepadButton.RightShoulder,
        ["ls"] = GamepadButton.LeftStick,
        ["rs"] = GamepadButton.RightStick,
        ["up"] = GamepadButton.DpadUp,
        ["down"] = GamepadButton.DpadDown,
        ["left"] = GamepadButton.DpadLeft,
        ["right"] = GamepadButton.DpadRight,
    };

    /// <summary>
    /// The two triggers are listed with the sticks, so "stick lt 0.5" pulls a trigger halfway,
    /// while a plain "lt" goes all the way to 1.
    /// </summary>
    private static readonly Dictionary<string, GamepadAxis> Axes = new()
    {
        ["lx"] = GamepadAxis.LeftX,
        ["ly"] = GamepadAxis.LeftY,
        ["rx"] = GamepadAxis.RightX,
        ["ry"] = GamepadAxis.RightY,
        ["lt"] = GamepadAxis.LeftTrigger,
        ["rt"] = GamepadAxis.RightTrigger,
    };

    /// <summary>What is still to happen, each in so many steps from now.</summary>
    private readonly List<(int InSteps, Action Happen)> coming = [];

    /// <summary>
    /// Set by the first pad move and never cleared, so that the pad is announced once; a run of
    /// touch moves alone announces none.
    /// </summary>
    private bool isPadConnected;

    /// <summary>
    /// A "hold" plans nothing and so leaves this true with the button still down, which lets
    /// further lines be played while it is held.
    /// </summary>
    public bool IsIdle => coming.Count == 0;

    /// <summary>Plans a move, or says what is wrong with it.</summary>
    public string? Begin(string line)
    {
        var words = line.Trim().ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        try
        {
            // Arguments are worked out before PadMove or Touch is called, so a bad time or place
            // throws before any event is sent. A stick's value is read inside its push, but still
            // before the axis moves or the return to 0 is planned.
            return words switch
            {
                [] => null,
                ["wait", var seconds] => Plan(Seconds(seconds), () => { }),
                ["hold", var control] => Hold(control, down: true),
                ["let", "go", var control] => Hold(control, down: false),
                [var name, .. var held] when Buttons.TryGetValue(name, out var button) =>
                    PadMove(down => InputFeed.GamepadButton(Pad, button, down), Held(held)),
                ["lt" or "rt", .. var held] =>
                    PadMove(down => InputFeed.GamepadAxis(Pad, Axes[words[0]], down ? 1 : 0), Held(held)),
                ["stick", var name, var value, .. var held] when Axes.TryGetValue(name, out var axis) =>
                    PadMove(down => InputFeed.GamepadAxis(Pad, axis, down ? Number(value) : 0), Held(held)),
                ["tap", var x, var y] => Touch(Place(x, y), Place(x, y), Tap),
                ["press", var x, var y, var seconds] => Touch(Place(x, y), Place(x, y), Seconds(seconds)),
                ["drag", var x, var y, var toX, var toY] => Touch(Place(x, y), Place(toX, toY), Tap),
                _ => $"not understood: {line}. The moves are {Help}",
            };
        }
        catch (FormatException)
        {
            return $"not a number in: {line}";
        }
    }

    /// <summary>Lets the steps that a frame takes go by.</summary>
    public void Advance(int steps)
    {
        // All countdowns are lowered before any event is sent, so that something planned by an
        // event would not lose these steps too.
        for (var i = 0; i < coming.Count; i++)
        {
            coming[i] = coming[i] with { InSteps = coming[i].InSteps - steps };
        }

        // ToList takes a copy, since the loop removes entries from the list it was drawn from.
        // Events due together keep the order in which they were added, so a drag's movements still
        // come before its end when one long frame covers them all.
        foreach (var due in coming.Where(move => move.InSteps <= 0).ToList())
        {
            coming.Remove(due);
            due.Happen();
        }
    }

    /// <summary>
    /// Anything other than exactly one word after the name, none or several, gives the short tap.
    /// </summary>
    private static float Held(string[] words) => words is [var seconds] ? Seconds(seconds) : Tap;

    /// <summary>
    /// Times under a tenth of a second are raised to it: "a 0" and "a 0.02" both hold for 0.1.
    /// </summary>
    private static float Seconds(string word) => Math.Max(Tap, Number(word));

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>
    /// Written places count down from the top, but the input layer gets y counted up from the
    /// bottom: in a window 720 high, a y of 20 becomes 700.
    /// </summary>
    private static Vector2 Place(string x, string y) => new(Number(x), Screen.Height - Number(y));

    private string? Hold(string control, bool down)
    {
        ConnectPad();
        if (Buttons.TryGetValue(control, out var button))
        {
            InputFeed.GamepadButton(Pad, button, down);
        }
        else if (control is "lt" or "rt")
        {
            InputFeed.GamepadAxis(Pad, Axes[control], down ? 1 : 0);
        }
        else
        {
            return $"no button or trigger is called {control}";
        }

        return null;
    }

    /// <summary>
    /// The press goes out now and its opposite is planned with the same callback, so each push must
    /// undo itself when given false.
    /// </summary>
    private string? PadMove(Action<bool> push, float seconds)
    {
        ConnectPad();
        push(true);
        return Plan(seconds, () => push(false));
    }

    private string? Touch(Vector2 from, Vector2 to, float seconds)
    {
        InputFeed.Touch(0, TouchPhase.Began, from);
        var steps = Steps(seconds);
        if (from != to)
        {
            // Spreads twelve movements over the time by whole-number division. If that time is 6
            // steps, they fall at 0, 1, 1, 2, 2 and so on up to 6, where the finger reaches its
            // goal.
            for (var step = 1; step <= DragSteps; step++)
            {
                var along = Vector2.Lerp(from, to, (float)step / DragSteps);
                coming.Add((steps * step / DragSteps, () => InputFeed.Touch(0, TouchPhase.Moved, along)));
            }
        }

        // A drag rests at its goal for one more tap's length before the finger lifts; a touch that
        // stays in place lifts as soon as its time is up.
        return Plan(seconds + (from != to ? Tap : 0), () => InputFeed.Touch(0, TouchPhase.Ended, to));
    }

    private string? Plan(float seconds, Action then)
    {
        coming.Add((Steps(seconds), then));
        return null;
    }

    /// <summary>
    /// At least one step, so that a release can't be due before any step has passed. At 60 steps a
    /// second, 0.1 seconds would make 6.
    /// </summary>
    private static int Steps(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Time.StepsPerSecond));

    private void ConnectPad()
    {
        if (!isPadConnected)
        {
            InputFeed.GamepadConnected(Pad, GamepadKind.Xbox);
            isPadConnected = true;
        }
    }
}
