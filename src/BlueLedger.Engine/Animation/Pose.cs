using System.Runtime.InteropServices;

namespace BlueLedger.Engine.Animation;

/// <summary>The values of one frame of an animator, blended from its clips before any of them is set.</summary>
internal sealed class Pose
{
    private readonly List<(Track Track, Vector4 Value)> values = [];

    public void Blend(Clip clip, float time, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            ref var value = ref ValueOf(track);
            value = weight >= 1 ? track.Sample(time) : Vector4.Lerp(value, track.Sample(time), weight);
        }
    }

    public void Apply()
    {
        // A setter may switch the animator's node and so come back here.
        for (var i = 0; i < values.Count; i++)
        {
            values[i].Track.Apply(values[i].Value);
        }

        values.Clear();
    }

    // A value that nothing beneath has set blends from its track's first key.
    private ref Vector4 ValueOf(Track track)
    {
        var index = 0;
        while (index < values.Count && !values[index].Track.Drives(track))
        {
            index++;
        }

        if (index == values.Count)
        {
            values.Add((track, track.Sample(0)));
        }

        return ref CollectionsMarshal.AsSpan(values)[index].Value;
    }
}
