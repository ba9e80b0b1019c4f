namespace BlueLedger.Engine.Audio;

/// <summary>A set of named buses that blends from one preset mix to another.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioBus> buses = [];
    private AudioSnapshot target = [];
    private float secondsLeft;

    /// <summary>The bus whose fader goes by this name.</summary>
    public AudioBus this[string parameter] => buses[parameter];

    public AudioBus AddBus(string parameter, AudioBus? output = null) => buses[parameter] = new AudioBus(output);

    /// <summary>Starts a blend from the mix as it is now, even in the middle of another blend.</summary>
    public void BlendTo(AudioSnapshot snapshot, float seconds)
    {
        (target, secondsLeft) = (snapshot, seconds);
        if (seconds <= 0)
        {
            Approach(1);
        }
    }

    /// <summary>Moves a running blend on. The mixer's owner calls it every step.</summary>
    public void Advance(float seconds)
    {
        if (secondsLeft > 0)
        {
            Approach(Math.Min(seconds / secondsLeft, 1));
            secondsLeft -= seconds;
        }
    }

    private void Approach(float amount)
    {
        foreach (var bus in buses.Values)
        {
            bus.Setting = BusSetting.Lerp(bus.Setting, target.GetValueOrDefault(bus), amount);
        }
    }
}
