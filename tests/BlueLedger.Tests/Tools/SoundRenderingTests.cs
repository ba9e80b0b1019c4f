/*
 * Checks two steps of sound rendering: OggPages.EndAt, which shortens a Vorbis stream to a number
 * of samples, and Performance.Humanised, which varies the timing and velocity of a MIDI file. The
 * MIDI test builds its file with Midi, reads it back before and after with Events, and compares
 * the notes that Ons pairs up.
 */
using BlueLedger.Tools.Sounds;
using NVorbis;

namespace BlueLedger.Tests.Tools;

public sealed class SoundRenderingTests
{
    private const int TicksPerBeat = 480;

    [Fact]
    public void AStreamCutAtItsPageKeepsExactlyTheSamplesAskedForAndStillChecksOut()
    {
        var file = File.ReadAllBytes(Path.Combine(ContentFiles.ShippedFolder, "Sounds", "Clock.ogg"));
        using var whole = new VorbisReader(new MemoryStream(file));
        // Sample totals count per channel, so the arrays below are multiplied by the number of
        // channels.
        var keep = whole.TotalSamples - 1500;
        var all = new float[whole.TotalSamples * whole.Channels];
        whole.ReadSamples(all, 0, all.Length);

        var cut = OggPages.EndAt(file, keep);
        Assert.NotNull(cut);
        using var reader = new VorbisReader(new MemoryStream(cut));
        Assert.Equal(keep, reader.TotalSamples);
        var kept = new float[keep * reader.Channels];
        Assert.Equal(kept.Length, reader.ReadSamples(kept, 0, kept.Length));
        Assert.Equal(all[..kept.Length], kept);

        // Asking for more samples than the stream has gives null.
        Assert.Null(OggPages.EndAt(file, whole.TotalSamples + 1));
    }

    [Fact]
    public void PlayersComeLateNeverEarlyKeepEveryNoteAndLeanIntoTheHighOnes()
    {
        // Eighths on the beat, low and high by turns, after a change of instrument.
        byte[][] notes =
            [.. Enumerable.Range(0, 32).Select(i => new byte[] { 0x90, (byte)(i % 2 == 0 ? 48 : 72), 80 })];
        // Each note starts at once and ends 240 ticks later, so the next begins just where it
        // stops: at ticks 0, 240, 480 and so on.
        var midi = Midi([(0, [0xC0, 11]), .. notes.SelectMany(note => new (int, byte[])[]
        {
            (0, note), (TicksPerBeat / 2, [0x80, note[1], 0]),
        }), (0, [0xFF, 0x2F, 0])]);

        var written = Events(midi);
        var played = Events(Performance.Humanised(midi, Performance.Straight));
        Assert.Equal(written.Count, played.Count);
        Assert.Equal([0xC0, 11], played[0].Message);
        Assert.Equal([0xFF, 0x2F, 0], played[^1].Message);

        var (writtenOns, playedOns) = (Ons(written), Ons(played));
        Assert.Equal(writtenOns.Select(on => on.Key), playedOns.Select(on => on.Key));
        Assert.All(writtenOns.Zip(playedOns), pair =>
        {
            // A note may come up to 480 / 40 = 12 ticks late but never early, and its end moves
            // with it, so the length stays the same.
            Assert.InRange(pair.Second.Tick - pair.First.Tick, 0, TicksPerBeat / 40);
            Assert.Equal(pair.First.Length, pair.Second.Length);
        });

        var byKey = playedOns.ToLookup(on => on.Key, on => (double)on.Velocity);
        Assert.True(byKey[72].Average() > byKey[48].Average() + 5);
        Assert.True(playedOns.Select(on => on.Velocity).Distinct().Count() > 5);
    }

    private static List<(int Tick, int Key, int Velocity, int Length)> Ons(List<(int Tick, byte[] Message)> events) =>
        [.. events.Index().Where(e => e.Item.Message is [0x90, _, > 0]).Select(e =>
        {
            var (tick, message) = e.Item;
            // The first later release of the same key ends the note. First throws if there is
            // none, so a lost note-off fails the test.
            var off = events.Skip(e.Index + 1).First(later => later.Message is [0x80, var key, _] && key == message[1]);
            return (tick, (int)message[1], (int)message[2], off.Tick - tick);
        })];

    private static byte[] Midi(IEnumerable<(int Delta, byte[] Message)> events)
    {
        List<byte> track = [];
        foreach (var (delta, message) in events)
        {
            // Writes the delta as a MIDI variable-length number, seven bits to a byte, with the
            // high bit set on all but the last: 240 becomes 0x81 0x70.
            var number = new List<byte> { (byte)(delta & 0x7F) };
            for (var rest = delta >> 7; rest > 0; rest >>= 7)
            {
                number.Insert(0, (byte)((rest & 0x7F) | 0x80));
            }

            track.AddRange([.. number, .. message]);
        }

        // MIDI numbers are big-endian, so 480 is written as 1 and 224, and the bytes of the track
        // length are reversed from the little-endian order of BitConverter.
        return
        [
            .. "MThd"u8, 0, 0, 0, 6, 0, 1, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF,
            .. "MTrk"u8, .. BitConverter.GetBytes(track.Count).Reverse(), .. track,
        ];
    }

    private static List<(int Tick, byte[] Message)> Events(byte[] midi)
    {
        List<(int, byte[])> events = [];
        // Starts after the 14 bytes of the file header and the 8 of the track header, so it reads
        // files with a single track.
        for (int at = 22, tick = 0; at < midi.Length;)
        {
            var delta = 0;
            do
            {
                delta = (delta << 7) | (midi[at] & 0x7F);
            }
            while (midi[at++] >= 0x80);
            tick += delta;
            // A meta event has three bytes plus the length it states, a program change two, and
            // the rest are taken as three. Every event must carry its own status byte, since
            // running status is not understood here.
            var length = midi[at] == 0xFF ? 3 + midi[at + 2] : (midi[at] & 0xF0) == 0xC0 ? 2 : 3;
            events.Add((tick, midi[at..(at + length)]));
            at += length;
        }

        return events;
    }
}
