using System.Buffers.Binary;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// The pages of an Ogg file, read only as far as the end of a stream needs: the last page's position in samples tells
/// the game's decoder how many of the samples that its packets hold to keep.
/// </summary>
public static class OggPages
{
    private const int HeaderLength = 27;
    private const int EndFlagAt = 5;
    private const byte EndFlag = 4;
    private const int PositionAt = 6;
    private const int ChecksumAt = 22;
    private const int SegmentsAt = 26;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(Entry)];

    /// <summary>
    /// The stream cut to so many samples: it ends with the page on which it passes them, marked as the last, whose
    /// position keeps only those. Null if a packet runs on past that page, which would then be lost.
    /// </summary>
    public static byte[]? EndAt(byte[] file, long samples)
    {
        for (var at = 0; at < file.Length;)
        {
            var segments = file[at + SegmentsAt];
            var length = HeaderLength + segments + SegmentsLength(file, at);
            if (BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(at + PositionAt)) >= samples)
            {
                if (file[at + HeaderLength + segments - 1] == byte.MaxValue)
                {
                    return null;
                }

                var cut = file[..(at + length)];
                cut[at + EndFlagAt] |= EndFlag;
                BinaryPrimitives.WriteInt64LittleEndian(cut.AsSpan(at + PositionAt), samples);
                BinaryPrimitives.WriteUInt32LittleEndian(cut.AsSpan(at + ChecksumAt), 0);
                BinaryPrimitives.WriteUInt32LittleEndian(cut.AsSpan(at + ChecksumAt), Checksum(cut.AsSpan(at, length)));
                return cut;
            }

            at += length;
        }

        return null;
    }

    private static int SegmentsLength(byte[] file, int page)
    {
        var sum = 0;
        for (var i = 0; i < file[page + SegmentsAt]; i++)
        {
            sum += file[page + HeaderLength + i];
        }

        return sum;
    }

    // Ogg's checksum: the polynomial 0x04C11DB7, most significant bit first, starting from zero.
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var crc = 0u;
        foreach (var b in page)
        {
            crc = (crc << 8) ^ Table[(int)(((crc >> 24) ^ b) & 0xFF)];
        }

        return crc;
    }

    private static uint Entry(int index)
    {
        var r = (uint)index << 24;
        for (var bit = 0; bit < 8; bit++)
        {
            r = (r & 0x80000000) != 0 ? (r << 1) ^ 0x04C11DB7 : r << 1;
        }

        return r;
    }
}
