namespace BlueLedger.Engine.Audio;

/// <summary>A set of named buses that blends from one preset mix to another.</summary>
public sealed class AudioMixer
{
    private readonly List<Strip> strips = [];
    private float secondsLeft;

    /// <summary>The bus whose fader goes by this name.</summary>
    public AudioBus this[string parameter] => strips.Single(strip => strip.Parameter == parameter).Bus;

    public AudioBus AddBus(string parameter, AudioBus? output = null)
    {
        strips.Add(new Strip(parameter, new AudioBus(output)));
        return strips[^1].Bus;
    }

    /// <summary>Starts a blend from the mix as it is now to the weighted sum of some snapshots.</summary>
    public void BlendTo(ReadOnlySpan<AudioSnapshot> snapshots, ReadOnlySpan<float> weights, float seconds)
    {
        foreach (var strip in strips)
        {
            var (volume, muffle) = (0f, 0f);
            for (var i = 0; i < snapshots.Length; i++)
            {
                var setting = snapshots[i].GetValueOrDefault(strip.Bus);
                volume += setting.Volume * weights[i];
                muffle += setting.Muffle * weights[i];
            }

            strip.Target = new BusSetting(volume, muffle);
        }

        secondsLeft = seconds;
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
        foreach (var strip in strips)
        {
            strip.Bus.Setting = BusSetting.Lerp(strip.Bus.Setting, strip.Target, amount);
        }
    }

    private sealed record Strip(string Parameter, AudioBus Bus)
    {
        public BusSetting Target { get; set; }
    }
}
