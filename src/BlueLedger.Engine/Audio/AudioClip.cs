using System.Collections.Concurrent;
using BlueLedger.Engine.Assets;

namespace BlueLedger.Engine.Audio;

/// <summary>An Ogg Vorbis file of the content. Nothing of it is decoded until it is heard.</summary>
public sealed class AudioClip
{
    private const string Folder = "Sounds/";

    // Clips never change, so all runs share them.
    private static readonly ConcurrentDictionary<string, AudioClip> ByFile = new();

    private readonly string file;
    private readonly Lazy<(int Rate, int Channels, long Frames)> format;
    private Lazy<float[]> samples;

    private AudioClip(string file)
    {
        this.file = file;
        format = new(Measure);
        samples = new(Decode);
    }

    public string Name => Path.GetFileNameWithoutExtension(file);

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Rate;

    internal int Rate => format.Value.Rate;

    internal int Channels => format.Value.Channels;

    internal long Frames => format.Value.Frames;

    /// <summary>The whole clip, decoded once and kept. Only for short clips.</summary>
    internal float[] Samples => samples.Value;

    /// <summary>The clip at a path; a missing one is reported and plays as silence.</summary>
    public static AudioClip? Load(string path)
    {
        var clip = Find(path);
        if (clip is null)
        {
            Log.Missing("sound", path);
        }

        return clip;
    }

    /// <summary>The clip at a path, if there is one. The leading "Sounds/" may be left out.</summary>
    public static AudioClip? Find(string path) =>
        ContentFiles.Current.Find($"{InFolder(path)}.ogg") is { } file ? Of(file) : null;

    /// <summary>All clips in a folder such as "Sounds/Map/Thunder", in alphabetical order.</summary>
    public static AudioClip[] LoadAll(string folder)
    {
        var content = ContentFiles.Current;
        AudioClip[] clips = [.. content.Under(InFolder(folder), ".ogg").Select(path => Of(content.Find(path)!))];
        if (clips.Length == 0)
        {
            Log.Missing("sounds", folder);
        }

        return clips;
    }

    /// <summary>Lets go of all that has been decoded. Whatever is playing keeps its samples.</summary>
    public static void UnloadAll()
    {
        foreach (var clip in ByFile.Values)
        {
            clip.samples = new(clip.Decode);
        }
    }

    internal VorbisFile Open() => new(file);

    private static AudioClip Of(string file) => ByFile.GetOrAdd(file, static file => new AudioClip(file));

    private static string InFolder(string path) =>
        path.StartsWith(Folder, StringComparison.OrdinalIgnoreCase) ? path : Folder + path;

    private (int, int, long) Measure()
    {
        using var reader = Open();
        return (reader.SampleRate, reader.Channels, reader.TotalSamples);
    }

    private float[] Decode()
    {
        using var reader = Open();
        var all = new float[Frames * Channels];
        reader.ReadSamples(all, 0, all.Length);
        return all;
    }
}
