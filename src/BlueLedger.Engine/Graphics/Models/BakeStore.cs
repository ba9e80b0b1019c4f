using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics.Models;

/// <summary>
/// Keeps bakes on disk, so that a later run shows a model at once. A bake is found again only under the very words
/// that it was kept with; a file that cannot be read is as good as none.
/// </summary>
/// <param name="folder">Made when the first bake is kept.</param>
public sealed class BakeStore(string folder)
{
    private const string Extension = ".bake";

    /// <summary>A few screen sizes, effects or seasons; each bake of a full-HD screen takes some 10 MB.</summary>
    private const int Kept = 6;

    private const string Heading = "Baked layers, 1";

    /// <summary>The layers of a picture of this size as they were kept under these words, or none.</summary>
    public BakedModel? Find(string key, Vector2 size)
    {
        var file = FileOf(key);
        try
        {
            using var reader = new BinaryReader(File.OpenRead(file));
            if (reader.ReadString() != Heading || reader.ReadString() != key)
            {
                return null;
            }

            var info = new SKImageInfo(reader.ReadInt32(), reader.ReadInt32(), SKColorType.Rgba8888, SKAlphaType.Premul);
            if (new Vector2(info.Width, info.Height) != size)
            {
                return null;
            }

            var layers = new SKImage[BakedModel.LayerCount];
            for (var layer = 0; layer < layers.Length; layer++)
            {
                layers[layer] = Read(reader, info);
            }

            File.SetLastWriteTimeUtc(file, DateTime.UtcNow);
            return new BakedModel(layers[0], layers[1], layers[2], layers[3]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidDataException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether layers of a picture of this size are kept under these words, as far as their heading tells.</summary>
    public bool Holds(string key, Vector2 size)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(FileOf(key)));
            return reader.ReadString() == Heading && reader.ReadString() == key
                && new Vector2(reader.ReadInt32(), reader.ReadInt32()) == size;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidDataException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Writes the layers whole, or not at all, and lets the bakes used longest ago go.</summary>
    public void Keep(string key, BakedModel baked)
    {
        var file = FileOf(key);
        var draft = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}";
        try
        {
            Directory.CreateDirectory(folder);
            using (var writer = new BinaryWriter(File.Create(draft)))
            {
                writer.Write(Heading);
                writer.Write(key);
                writer.Write(baked.Paint.Width);
                writer.Write(baked.Paint.Height);
                Array.ForEach(baked.Layers, layer => Write(writer, layer));
            }

            File.Move(draft, file, overwrite: true);
            foreach (var old in new DirectoryInfo(folder).GetFiles("*" + Extension)
                .OrderByDescending(kept => kept.LastWriteTimeUtc).Skip(Kept))
            {
                old.Delete();
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A baked model could not be kept: {exception.Message}");
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }
        }
    }

    private static SKImage Read(BinaryReader reader, SKImageInfo info)
    {
        using var bitmap = new SKBitmap(info);
        var length = reader.ReadInt32();
        if (length < 0 || length > reader.BaseStream.Length - reader.BaseStream.Position)
        {
            throw new InvalidDataException("The layer is cut short.");
        }

        var pixels = new byte[length];
        reader.BaseStream.ReadExactly(pixels);
        using (var inflated = new ZLibStream(new MemoryStream(pixels), CompressionMode.Decompress))
        {
            unsafe
            {
                inflated.ReadExactly(new Span<byte>((void*)bitmap.GetPixels(), info.BytesSize));
            }

            // Only at its end does the stream check the sum of what it gave.
            if (inflated.ReadByte() != -1)
            {
                throw new InvalidDataException("The layer holds more than its pixels.");
            }
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// Packs a layer straight from its own pixels into the file: a bake is kept while the screen still needs its
    /// memory, so neither a copy of the pixels nor of what they pack into is made on the way.
    /// </summary>
    private static void Write(BinaryWriter writer, SKImage layer)
    {
        var info = layer.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var own = layer.PeekPixels();
        using var copy = own is not null && own.Info == info && own.RowBytes == info.RowBytes ? null : new SKBitmap(info);
        if (copy is not null && !layer.ReadPixels(info, copy.GetPixels(), info.RowBytes, 0, 0))
        {
            throw new IOException("The layer's pixels could not be read.");
        }

        var pixels = copy?.GetPixels() ?? own!.GetPixels();

        // The length goes before the packed pixels, and is known only after them.
        var file = writer.BaseStream;
        var start = file.Position;
        writer.Write(0);
        using (var deflated = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
        {
            unsafe
            {
                deflated.Write(new ReadOnlySpan<byte>((void*)pixels, info.BytesSize));
            }
        }

        var end = file.Position;
        file.Position = start;
        writer.Write((int)(end - start - sizeof(int)));
        file.Position = end;
    }

    private string FileOf(string key) =>
        Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..16] + Extension);
}
