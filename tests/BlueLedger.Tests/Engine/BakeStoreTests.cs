/*
 * Checks the store that keeps baked models as files in a folder and finds them again by their
 * words and size. Every test gets a temporary folder of its own, fills it with layers of seeded
 * noise from Layers, and then looks both through the store and at the files themselves. The store
 * must give back exact pixels, refuse a damaged file and drop the bakes that have gone unused the
 * longest.
 */
using BlueLedger.Engine.Graphics.Models;
using SkiaSharp;

namespace BlueLedger.Tests.Engine;

public sealed class BakeStoreTests : IDisposable
{
    /// <summary>
    /// Two different, odd sides, so that a width taken for a height would show.
    /// </summary>
    private static readonly Vector2 Size = new(37, 23);

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void KeptLayersComeBackPixelForPixelUnderTheirOwnWordsAlone()
    {
        var store = new BakeStore(folder.Path);
        var baked = Layers(seed: 1);
        store.Keep("Calloway in Summer", baked);

        // A second store on the same folder has no memory of the first, so what it finds must come
        // from the file.
        var found = new BakeStore(folder.Path).Find("Calloway in Summer", Size);

        Assert.NotNull(found);
        Assert.Equal(baked.Layers.Select(Pixels), found.Layers.Select(Pixels));
        Assert.Null(store.Find("Calloway in Winter", Size));
        Assert.Null(store.Find("Calloway in Summer", Size + Vector2.One));
        Assert.True(store.Holds("Calloway in Summer", Size));
        Assert.False(store.Holds("Calloway in Winter", Size) || store.Holds("Calloway in Summer", Size + Vector2.One));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(200)]
    [InlineData(-3)]
    public void ADamagedFileIsAsGoodAsNone(int at)
    {
        var store = new BakeStore(folder.Path);
        store.Keep("Calloway in Summer", Layers(seed: 2));
        var file = Directory.GetFiles(folder.Path).Single();
        var bytes = File.ReadAllBytes(file);

        // A byte changed in the head or in the pixels, or the file cut short.
        if (at < 0)
        {
            Array.Resize(ref bytes, bytes.Length + at);
        }
        else
        {
            // An exclusive or with a mask that is not zero changes the byte whatever it was.
            bytes[at] ^= 0x5A;
        }

        File.WriteAllBytes(file, bytes);

        Assert.Null(store.Find("Calloway in Summer", Size));
    }

    [Fact]
    public void TheBakesUsedLongestAgoGo()
    {
        var store = new BakeStore(folder.Path);
        foreach (var (city, daysAgo) in (ReadOnlySpan<(int, int)>)[(0, 2), (1, 1)])
        {
            store.Keep($"City {city}", Layers(city));
            // The bake just kept is the one file written within the last hour, since the earlier
            // one has already been dated back by days.
            File.SetLastWriteTimeUtc(Directory.GetFiles(folder.Path).Single(file => File.GetLastWriteTimeUtc(file)
                > DateTime.UtcNow.AddHours(-1)), DateTime.UtcNow.AddDays(-daysAgo));
        }

        // Used again, the oldest is the newest.
        Assert.NotNull(store.Find("City 0", Size));
        // Five more make seven bakes, one above the six that stay. City 1, a day old, is then the
        // oldest, because finding City 0 renewed it.
        for (var city = 2; city < 7; city++)
        {
            store.Keep($"City {city}", Layers(city));
        }

        Assert.Equal(6, Directory.GetFiles(folder.Path).Length);
        Assert.NotNull(store.Find("City 0", Size));
        Assert.Null(store.Find("City 1", Size));
    }

    private static BakedModel Layers(int seed)
    {
        var dice = new Random(seed);
        var layers = new SKImage[BakedModel.LayerCount];
        for (var layer = 0; layer < layers.Length; layer++)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(
                (int)Size.X, (int)Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
            var pixels = new byte[bitmap.ByteCount];
            dice.NextBytes(pixels);
            System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
            layers[layer] = SKImage.FromBitmap(bitmap);
        }

        return new BakedModel(layers[0], layers[1], layers[2], layers[3]);
    }

    private static string Pixels(SKImage layer)
    {
        using var bitmap = SKBitmap.FromImage(layer);
        // Text outlives the bitmap, which a span over its pixels would not, and compares by value.
        return Convert.ToHexString(bitmap.GetPixelSpan());
    }
}
