using NVorbis.Contracts;
using NVorbis.Ogg;
using StreamDecoder = NVorbis.StreamDecoder;

namespace BlueLedger.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file, decoded forwards. A seek lands on the start of a packet at or before the frame asked for, and
/// says which frame that is; the reader reads on from there to the frame it wants.
/// </summary>
/// <remarks>
/// The decoder's own seek skips from the packet's start to the exact frame. Where long and short blocks meet at a page's
/// edge it counts the packet's start wrongly, skips past the end of the packet, and then never reads another: the
/// sound's thread spins for good, and the device it fills can never close. So it is told that every packet starts just
/// where it was asked to seek, and skips nothing.
/// </remarks>
internal sealed class VorbisFile : IDisposable
{
    private readonly ContainerReader container;
    private readonly StreamDecoder decoder;
    private readonly PacketStarts starts;

    public VorbisFile(string file)
    {
        container = new ContainerReader(File.OpenRead(file), closeOnDispose: true);
        (StreamDecoder, PacketStarts)? found = null;
        container.NewStreamCallback = packets =>
        {
            if (found is not null)
            {
                return false;
            }

            var starts = new PacketStarts(packets);
            found = (new StreamDecoder(starts) { ClipSamples = true }, starts);
            return true;
        };
        try
        {
            if (!container.TryInit() || found is not var (decoder, starts))
            {
                throw new InvalidDataException($"{file} holds no Vorbis stream.");
            }

            (this.decoder, this.starts) = (decoder, starts);
        }
        catch
        {
            // A damaged file must not keep its handle open.
            container.Dispose();
            throw;
        }
    }

    public int SampleRate => decoder.SampleRate;

    public int Channels => decoder.Channels;

    public long TotalSamples => decoder.TotalSamples;

    /// <summary>Fills the buffer with whole frames, as far as the file goes; gives the number of samples read.</summary>
    public int ReadSamples(float[] buffer, int offset, int count)
    {
        count -= count % Channels;
        return count > 0 ? decoder.Read(buffer, offset, count) : 0;
    }

    /// <summary>Goes to a packet that starts at or before a frame, and gives the frame that the next read begins with.</summary>
    public long SeekBefore(long frame)
    {
        decoder.SeekTo(frame);
        return Math.Min(starts.Landed, frame);
    }

    public void Dispose()
    {
        decoder.Dispose();
        container.Dispose();
    }

    /// <summary>The file's packets, as the decoder sees them; a seek keeps the true start of the packet it lands on.</summary>
    private sealed class PacketStarts(IPacketProvider packets) : IPacketProvider
    {
        public long Landed { get; private set; }

        public bool CanSeek => packets.CanSeek;

        public int StreamSerial => packets.StreamSerial;

        public IPacket GetNextPacket() => packets.GetNextPacket();

        public IPacket PeekNextPacket() => packets.PeekNextPacket();

        public long GetGranuleCount() => packets.GetGranuleCount();

        public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount)
        {
            Landed = packets.SeekTo(granulePos, preRoll, getPacketGranuleCount);
            return granulePos;
        }
    }
}
