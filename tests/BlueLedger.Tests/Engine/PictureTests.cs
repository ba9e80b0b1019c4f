using SkiaSharp;

namespace BlueLedger.Tests.Engine;

public sealed class PictureTests : IDisposable
{
    private const string Print =
        """<svg><symbol id="Inks" red="#FF0000" blue="#0000FF"/><symbol id="Screens"/></svg>""";

    private const string Parts = """
        <svg>
          <symbol id="Wall" wall="red"><rect width="10" height="10" fill="{night ? #101010 : wall}"/></symbol>
          <symbol id="House">
            <use href="Town/Wall"/><rect if="winter !night" width="10" height="10" fill="#FFFFFF"/>
          </symbol>
          <symbol id="Loop"><use href="Town/Loop"/></symbol>
        </svg>
        """;

    private const string Recipes = """
        {
          "@Lot": { "size": "10 10", "parts": ["Town/House"] },
          "Plain": "@Lot",
          "Painted": "@Lot wall=blue",
          "Repainted": "Painted wall=#00FF00",
          "Dusk": "@Lot light=#808080",
          "Covered": ["@Lot", "Town/Wall wall=blue"],
          "Moved": ["@Lot", "Town/Wall 8 0 wall=blue"],
          "Flipped": ["@Lot", "Town/Wall 8 0 flip wall=blue"],
          "Places/Inn": {
            "extends": "@Lot", "variants": { "{folder}{name}NIGHT": "night", "{folder}Winter/{name}": "winter" }
          },
          "Unknown": ["@Lot", "Town/Tower"],
          "Endless": ["@Lot", "Town/Loop"]
        }
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("blue-ledger-").FullName;
    private readonly List<LogEntry> log = [];
    private readonly Runtime runtime;

    public PictureTests()
    {
        Directory.CreateDirectory($"{folder}/Pictures/Kits");
        File.WriteAllText($"{folder}/Pictures/Kits/Print.svg", Print);
        File.WriteAllText($"{folder}/Pictures/Kits/Town.svg", Parts);
        File.WriteAllText($"{folder}/Pictures/Town.json", Recipes);
        File.WriteAllText(
            $"{folder}/Pictures/By Hand.svg",
            """<svg viewBox="5 5 10 10"><circle cx="10" cy="10" r="2" fill="blue"/></svg>""");
        runtime = new Runtime(new() { ContentFolder = folder });
        Log.Written += log.Add;
    }

    [Theory]
    [InlineData("Plain", "#FF0000")]
    [InlineData("Painted", "#0000FF")]
    [InlineData("Repainted", "#00FF00")]
    [InlineData("Dusk", "#800000")]
    [InlineData("Covered", "#0000FF")]
    [InlineData("Moved", "#FF0000")]
    [InlineData("Flipped", "#0000FF")]
    [InlineData("Places/InnNIGHT", "#101010")]
    [InlineData("places/winter/inn", "#FFFFFF")]
    [InlineData("By Hand", "#0000FF")]
    public void APictureComesOutInTheInkThatItsRecipeGives(string path, string middle)
    {
        var file = $"{folder}/sheet.png";
        ContactSheet.Save([Pictures.Load(path)!], file, columns: 1);

        using var sheet = SKBitmap.Decode(file);
        Assert.Equal(SKColor.Parse(middle), sheet.GetPixel(sheet.Width / 2, sheet.Height / 2));
    }

    [Theory]
    [InlineData("@Lot")]
    [InlineData("Places/Inn")]
    [InlineData("Kits/Town")]
    public void WhatOnlyServesOtherPicturesIsMissing(string path)
    {
        Assert.Null(Pictures.Load(path));
        Assert.Equal(LogLevel.Missing, Assert.Single(log).Level);
    }

    [Theory]
    [InlineData("Unknown", "Town/Tower")]
    [InlineData("Endless", "Town/Loop")]
    public void AFaultyPictureIsMeasuredUnreadAndNamesItsFaultWhenDrawn(string path, string part)
    {
        var picture = Pictures.Load(path)!;
        Assert.Equal(new Vector2(10), picture.Size);
        Assert.Empty(log);

        Assert.False(picture.Prepare());
        Assert.Contains(part, Assert.Single(log).Message);
    }

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
