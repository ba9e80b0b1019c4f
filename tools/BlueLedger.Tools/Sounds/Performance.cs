namespace BlueLedger.Tools.Sounds;

/// <summary>Loosens the MIDI file of a score into something played: swung eighths and an uneven touch.</summary>
internal static class Performance
{
    /// <summary>The share of a beat that its first eighth takes when nothing swings.</summary>
    public const float Straight = 0.5f;

    private const int HeaderLength = 14;
    private const int ChunkHeaderLength = 8;
    private const int Touch = 6;
    private const byte Meta = 0xFF;
    private const int NoteOn = 0x90;
    private const int ProgramChange = 0xC0;

    /// <summary>Reads only what abc2midi writes: no running status, and no system-exclusive messages.</summary>
    public static byte[] Of(byte[] midi, float swing)
    {
        var ticksPerBeat = (midi[HeaderLength - 2] << 8) | midi[HeaderLength - 1];
        var dice = new Dice(1);
        List<byte> played = [.. midi[..HeaderLength]];
        for (var at = HeaderLength; at < midi.Length;)
        {
            var start = at + ChunkHeaderLength;
            at = start + midi[(start - 4)..start].Aggregate(0, (length, part) => (length << 8) | part);
            var track = PlayTrack(midi[start..at], tick => Swung(tick, ticksPerBeat, swing), dice);
            played.AddRange([.. "MTrk"u8, .. BitConverter.GetBytes(track.Count).Reverse(), .. track]);
        }

        return [.. played];
    }

    private static List<byte> PlayTrack(byte[] track, Func<int, int> warp, Dice dice)
    {
        List<byte> played = [];
        for (int at = 0, tick = 0; at < track.Length;)
        {
            var before = warp(tick);
            tick += ReadNumber(track, ref at);
            WriteNumber(played, warp(tick) - before);

            var message = ReadMessage(track, ref at);
            if ((message[0] & 0xF0) == NoteOn && message[2] > 0)
            {
                message[2] = (byte)Math.Clamp(message[2] + dice.Range(-Touch, Touch + 1), 1, 127);
            }

            played.AddRange(message);
        }

        return played;
    }

    private static int Swung(int tick, int ticksPerBeat, float swing)
    {
        var (beat, rest) = Math.DivRem(tick, ticksPerBeat);
        var eighths = 2f * rest / ticksPerBeat;
        var share = eighths < 1 ? float.Lerp(0, swing, eighths) : float.Lerp(swing, 1, eighths - 1);
        return (beat * ticksPerBeat) + (int)MathF.Round(share * ticksPerBeat);
    }

    private static byte[] ReadMessage(byte[] track, ref int at)
    {
        var start = at;
        at += 2;
        var remaining = track[start] == Meta ? ReadNumber(track, ref at)
            : (track[start] & 0xF0) == ProgramChange ? 0
            : 1;
        at += remaining;
        return track[start..at];
    }

    // MIDI numbers take seven bits to a byte, with the top bit set on all bytes but the last.
    private static int ReadNumber(byte[] track, ref int at)
    {
        var number = 0;
        do
        {
            number = (number << 7) | (track[at] & 0x7F);
        }
        while (track[at++] >= 0x80);
        return number;
    }

    private static void WriteNumber(List<byte> track, int number, int continues = 0)
    {
        if (number >= 0x80)
        {
            WriteNumber(track, number >> 7, 0x80);
        }

        track.Add((byte)((number & 0x7F) | continues));
    }
}
