namespace BlueLedger.Tools.Sounds;

/// <summary>
/// Loosens the MIDI file of a score into something played: swung eighths and an uneven touch or, for the sampled
/// instruments, phrases that swell and fall, a line that leans into its high notes, and players a hair behind the beat.
/// </summary>
public static class Performance
{
    /// <summary>The share of a beat that its first eighth takes when nothing swings.</summary>
    public const float Straight = 0.5f;

    private const int HeaderLength = 14;
    private const int ChunkHeaderLength = 8;
    private const int Touch = 6;
    private const byte Meta = 0xFF;
    private const int NoteOn = 0x90;
    private const int NoteOff = 0x80;
    private const int ProgramChange = 0xC0;
    private const int DrumChannel = 9;

    /// <summary>A phrase swells to its middle and falls away over this many beats.</summary>
    private const int PhraseBeats = 8;

    /// <summary>How far, in velocity, a phrase rises from its ends to its middle.</summary>
    private const float Swell = 16;

    /// <summary>How much louder each semitone above the line's middle is played, up to a limit.</summary>
    private const float Lean = 0.6f;

    private const float MostLean = 8;

    /// <summary>How far a player lags the beat on the average, as a share of it; never twice as far.</summary>
    private const float Lag = 0.012f;

    /// <summary>Reads only what abc2midi writes: no running status, and no system-exclusive messages.</summary>
    public static byte[] Of(byte[] midi, float swing) =>
        EachTrack(midi, swing, (track, _, warp, dice) => PlayTrack(track, warp, dice));

    /// <summary>
    /// Played by people, as the summary above says. Notes only ever come late, so none slips before a change of
    /// instrument that the score makes on the beat.
    /// </summary>
    public static byte[] Humanised(byte[] midi, float swing) => EachTrack(midi, swing, HumaniseTrack);

    private static byte[] EachTrack(byte[] midi, float swing, Func<byte[], int, Func<int, int>, Dice, List<byte>> play)
    {
        var ticksPerBeat = (midi[HeaderLength - 2] << 8) | midi[HeaderLength - 1];
        var dice = new Dice(1);
        List<byte> played = [.. midi[..HeaderLength]];
        for (var at = HeaderLength; at < midi.Length;)
        {
            var start = at + ChunkHeaderLength;
            at = start + midi[(start - 4)..start].Aggregate(0, (length, part) => (length << 8) | part);
            var track = play(midi[start..at], ticksPerBeat, tick => Swung(tick, ticksPerBeat, swing), dice);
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

    private static List<byte> HumaniseTrack(byte[] track, int ticksPerBeat, Func<int, int> warp, Dice dice)
    {
        List<(int Tick, byte[] Message)> events = [];
        for (int at = 0, tick = 0; at < track.Length;)
        {
            tick += ReadNumber(track, ref at);
            events.Add((warp(tick), ReadMessage(track, ref at)));
        }

        static bool IsNoteOn(byte[] message) => (message[0] & 0xF0) == NoteOn && message[2] > 0;
        static bool IsNoteOff(byte[] message) =>
            (message[0] & 0xF0) == NoteOff || ((message[0] & 0xF0) == NoteOn && message[2] == 0);
        var keys = events.Where(e => IsNoteOn(e.Message)).Select(e => (float)e.Message[1]).DefaultIfEmpty(60);
        var middle = keys.Average();

        var lag = Lag * ticksPerBeat;
        var phrase = PhraseBeats * ticksPerBeat;
        Dictionary<int, int> shifts = [];
        Dictionary<int, int> lastOff = [];
        for (var i = 0; i < events.Count; i++)
        {
            var (tick, message) = events[i];
            var key = ((message[0] & 0x0F) << 8) | (message.Length > 1 ? message[1] : 0);
            var drums = (message[0] & 0x0F) == DrumChannel;
            if (IsNoteOn(message))
            {
                var arc = Swell * (MathF.Sin(MathF.PI * (tick % phrase) / phrase) - 0.5f);
                var lean = drums ? 0 : Math.Clamp((message[1] - middle) * Lean, -MostLean, MostLean);
                var touch = dice.Range(-4, 5);
                var shape = (int)MathF.Round((drums ? arc / 2 : arc) + lean);
                message[2] = (byte)Math.Clamp(message[2] + shape + touch, 1, 127);

                var late = (int)MathF.Round(lag * (drums ? 0.5f : 1) * (dice.Value + dice.Value));
                var moved = Math.Max(tick + late, lastOff.GetValueOrDefault(key));
                shifts[key] = moved - tick;
                events[i] = (moved, message);
            }
            else if (IsNoteOff(message))
            {
                var moved = tick + shifts.GetValueOrDefault(key);
                lastOff[key] = moved;
                events[i] = (moved, message);
            }
        }

        // The end of the track stays last.
        var end = events.Max(e => e.Tick);
        if (events[^1].Message is [Meta, 0x2F, ..])
        {
            events[^1] = (end, events[^1].Message);
        }

        List<byte> played = [];
        var previous = 0;
        var ordered = events.Index().OrderBy(e => e.Item.Tick).ThenBy(e => e.Index).Select(e => e.Item);
        foreach (var (tick, message) in ordered)
        {
            WriteNumber(played, tick - previous);
            played.AddRange(message);
            previous = tick;
        }

        return played;
    }
}
