using System.Xml.Linq;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>A picture as a list of kit parts.</summary>
internal sealed record Recipe
{
    public string? Extends { get; init; }

    /// <summary>Width and height.</summary>
    public string Size { get; init; } = "";

    /// <summary>Variables for all parts. Of two settings of one name, the later holds.</summary>
    public string Set { get; init; } = "";

    public string[] Parts { get; init; } = [];

    /// <summary>Parts that lie over those of every recipe that extends this one: weather, a frame.</summary>
    public string[] Over { get; init; } = [];

    /// <summary>Path patterns over {folder} and {name}, each with the variables that it sets.</summary>
    public Dictionary<string, string>? Variants { get; init; }

    public Recipe On(Recipe basis) => new()
    {
        Size = Size.Length > 0 ? Size : basis.Size,
        Set = $"{basis.Set} {Set}",
        Parts = [.. basis.Parts, .. Parts],
        Over = [.. Over, .. basis.Over],
        Variants = Variants ?? basis.Variants,
    };

    public XElement ToSvg()
    {
        var variables = RecipeLine.ToElement("set", Set);
        variables.Add(Parts.Concat(Over).Select(RecipeLine.ToPlacement));
        return new XElement("svg", new XAttribute("viewBox", "0 0 " + Size), variables);
    }
}
