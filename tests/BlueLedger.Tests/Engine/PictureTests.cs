/*
 * Builds a small picture library in a scratch run and checks the path from a recipe to drawn
 * pixels. Town.json names pictures and lists their parts, the parts are symbols in Kits/Town.svg,
 * and named inks come from Kits/Print.svg. By Hand.svg is a picture without a recipe. The tests
 * look at the colour in the middle of the drawn result, or at what was logged when a picture is
 * missing or faulty.
 */
using SkiaSharp;

namespace BlueLedger.Tests.Engine;

public sealed class PictureTests : IDisposable
{
    private const string Print =
        """<svg><symbol id="Inks" red="#FF0000" blue="#0000FF"/><symbol id="Screens"/></svg>""";

    /// <summary>
    /// A symbol's own attribute, such as wall, is a default that a recipe may override, even
    /// through House, which merely uses Wall. The white rectangle needs winter and no night. Loop
    /// uses itself without end.
    /// </summary>
    private const string Parts = """
        <svg>
          <symbol id="Wall" wall="red"><rect width="10" height="10" fill="{night ? #101010 : wall}"/></symbol>
          <symbol id="House">
            <use href="Town/Wall"/><rect if="winter !night" width="10" height="10" fill="#FFFFFF"/>
          </symbol>
          <symbol id="Loop"><use href="Town/Loop"/></symbol>
        </svg>
        """;

    /// <summary>
    /// Later parts cover earlier ones. Moved puts a blue wall at x 8 to 18, which leaves the middle
    /// at 5 red; flipped about x = 8 it reaches from -2 to 8 and covers the middle. Dusk multiplies
    /// red by half light: FF0000 becomes 800000.
    /// </summary>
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

    /// <summary>
    /// The view starts at 5, so the circle at 10 is in the middle only if that offset is honoured.
    /// </summary>
    private const string ByHand = """<svg viewBox="5 5 10 10"><circle cx="10" cy="10" r="2" fill="blue"/></svg>""";

    private readonly ScratchRun run = new(
        ("Pictures/Kits/Print.svg", Print),
        ("Pictures/Kits/Town.svg", Parts),
        ("Pictures/Town.json", Recipes),
        ("Pictures/By Hand.svg", ByHand));

    public void Dispose() => run.Dispose();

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
        var file = run.PathOf("sheet.png");
        // With a single picture in one column, the middle of the sheet is the middle of the
        // picture.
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
        Assert.Equal(LogLevel.Missing, Assert.Single(run.Entries).Level);
    }

    [Theory]
    [InlineData("Unknown", "Town/Tower")]
    [InlineData("Endless", "Town/Loop")]
    public void AFaultyPictureIsMeasuredUnreadAndNamesItsFaultWhenDrawn(string path, string part)
    {
        var picture = Pictures.Load(path)!;
        // The size comes from the recipe, so loading succeeds and logs nothing. The bad part is
        // met in Prepare, which reports it and returns false instead of throwing or recursing
        // forever.
        Assert.Equal(new Vector2(10), picture.Size);
        Assert.Empty(run.Entries);

        Assert.False(picture.Prepare());
        Assert.Contains(part, Assert.Single(run.Entries).Message);
    }
}
