namespace BlueLedger.Engine.Input;

/// <summary>The player's named actions and axes. A name that nothing is bound to reads as untouched.</summary>
public static class Actions
{
    /// <summary>How fast a smoothed axis follows the raw one, per second.</summary>
    private const float Sensitivity = 5;

    public static bool AnyHeld => State.AnyHeld;

    /// <summary>Whether any action went down in this step, consumed or not.</summary>
    public static bool AnyWentDown => State.AnyWentDown;

    private static Map State => Runtime.Shared<Map>();

    /// <summary>Replaces all bindings, and switches every category on.</summary>
    public static void Install(IEnumerable<Binding> bindings)
    {
        State.CategoriesOff.Clear();
        State.ByName = bindings.GroupBy(binding => binding.Action)
            .ToDictionary(group => group.Key, group => new Channel([.. group]));
    }

    /// <summary>A control that is held while its category comes on does not count as going down.</summary>
    public static void SetCategory(int category, bool isOn)
    {
        if (isOn ? State.CategoriesOff.Remove(category) : State.CategoriesOff.Add(category))
        {
            foreach (var channel in State.ByName.Values)
            {
                channel.Read(DeviceState.Current, State.CategoriesOff);
            }

            State.IsSettled = false;
        }
    }

    public static bool IsHeld(string name) => Find(name) is { Positive: > Control.PressPoint };

    public static bool WentDown(string name) => Find(name) is { WentDown: true };

    public static bool NegativeWentDown(string name) => Find(name) is { NegativeWentDown: true };

    public static float RawAxis(string name) => Find(name)?.Raw ?? 0;

    public static float Axis(string name) => Find(name)?.Smoothed ?? 0;

    /// <summary>Uses up this step's press, so that it does one thing only. False when there was none.</summary>
    public static bool Consume(string name)
    {
        if (Find(name) is not { WentDown: true } channel)
        {
            return false;
        }

        channel.WentDown = false;
        return true;
    }

    internal static void BeginStep(DeviceState devices, bool controlsChanged)
    {
        var map = State;
        if (map.IsSettled && !controlsChanged)
        {
            return;
        }

        (map.IsSettled, map.AnyLeaning, map.AnyHeld, map.AnyWentDown) = (true, false, false, false);
        foreach (var channel in map.ByName.Values)
        {
            channel.Advance(devices, map.CategoriesOff);
            map.AnyLeaning |= channel.Positive + channel.Negative > 0;
            map.AnyHeld |= MathF.Max(channel.Positive, channel.Negative) > Control.PressPoint;
            map.AnyWentDown |= channel.WentDown || channel.NegativeWentDown;
            map.IsSettled &= channel.Smoothed == channel.Raw && !map.AnyWentDown;
        }
    }

    // With everything let go there is nothing to look up, which is the case in nearly every step.
    private static Channel? Find(string name) => State is { IsSettled: true, AnyLeaning: false }
        ? null
        : State.ByName.GetValueOrDefault(name);

    private sealed class Map
    {
        public readonly HashSet<int> CategoriesOff = [];
        public Dictionary<string, Channel> ByName = [];
        public bool IsSettled;
        public bool AnyLeaning;
        public bool AnyHeld;
        public bool AnyWentDown;
    }

    private sealed class Channel(Binding[] bindings)
    {
        public float Positive;
        public float Negative;
        public float Smoothed;
        public bool WentDown;
        public bool NegativeWentDown;

        public float Raw => Positive - Negative;

        public void Advance(DeviceState devices, HashSet<int> categoriesOff)
        {
            const float MaxChange = Sensitivity * Time.RealDelta;
            var (positiveBefore, negativeBefore) = (Positive, Negative);
            Read(devices, categoriesOff);
            WentDown = Positive > Control.PressPoint && positiveBefore <= Control.PressPoint;
            NegativeWentDown = Negative > Control.PressPoint && negativeBefore <= Control.PressPoint;
            Smoothed = Math.Clamp(Raw, Smoothed - MaxChange, Smoothed + MaxChange);
        }

        public void Read(DeviceState devices, HashSet<int> categoriesOff)
        {
            (Positive, Negative) = (0, 0);
            foreach (var binding in bindings)
            {
                var value = categoriesOff.Contains(binding.Category)
                    ? 0
                    : devices.Read(binding.Control) * binding.Scale;
                (Positive, Negative) = (MathF.Max(Positive, value), MathF.Max(Negative, -value));
            }
        }
    }
}
