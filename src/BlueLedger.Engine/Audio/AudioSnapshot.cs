namespace BlueLedger.Engine.Audio;

/// <summary>A preset mix. It leaves alone the buses that it does not name.</summary>
public sealed class AudioSnapshot : Dictionary<AudioBus, BusSetting>;

/// <summary>A change of level in decibels, and a muffling from 0 (clear) to 1 (through a wall).</summary>
public readonly record struct BusSetting(float Volume, float Muffle = 0)
{
    internal static BusSetting Lerp(BusSetting from, BusSetting to, float amount) =>
        new(float.Lerp(from.Volume, to.Volume, amount), float.Lerp(from.Muffle, to.Muffle, amount));
}
