namespace BlueLedger.Engine.Audio;

/// <summary>A group of sounds with one fader. It feeds another bus, or the device.</summary>
public sealed class AudioBus(AudioBus? output = null)
{
    /// <summary>The fader, in decibels.</summary>
    public float Volume { get; set; }

    /// <summary>What the mixer's snapshots do to this bus at present, on top of the fader.</summary>
    public BusSetting Setting { get; internal set; }

    /// <summary>The linear level from here to the device.</summary>
    public float Gain => Decibels.ToLinear(Volume + Setting.Volume) * (output?.Gain ?? 1);

    internal float Muffle => Math.Max(Setting.Muffle, output?.Muffle ?? 0);
}
