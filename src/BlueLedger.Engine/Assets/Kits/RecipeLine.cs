using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>Reads a recipe's shorthand: "Street/Shop 480 300 1.2 flip wall=teal sign='COLD BEER'".</summary>
internal static partial class RecipeLine
{
    private static readonly string[] Positional = ["x", "y", "scale"];

    /// <summary>The use element that a line stands for.</summary>
    public static XElement ToPlacement(string line)
    {
        var words = line.Split(' ', 2);
        var placement = ToElement("use", words.ElementAtOrDefault(1) ?? "");
        placement.SetAttributeValue("href", words[0]);
        return placement;
    }

    /// <summary>An element with an attribute for each setting. A bare word switches something on.</summary>
    public static XElement ToElement(string name, string settings)
    {
        var element = new XElement(name);
        var numbers = 0;
        foreach (Match setting in Setting().Matches(settings))
        {
            if (setting.Groups["name"] is { Success: true, Value: var variable })
            {
                element.SetAttributeValue(
                    variable, setting.Groups["value"] is { Success: true } value ? value.Value : "yes");
            }
            else
            {
                var place = Positional.ElementAtOrDefault(numbers++)
                    ?? throw new FormatException("Too many numbers: " + settings);
                element.SetAttributeValue(place, setting.Value);
            }
        }

        return element;
    }

    // A quoted value ends at the quote before a blank, so that it can hold an apostrophe.
    [GeneratedRegex(@"(?<name>[A-Za-z][\w-]*)(=('(?<value>.*?)'(?=\s|$)|(?<value>(\{[^}]*\}|\S)*)))?|\{[^}]*\}|\S+")]
    private static partial Regex Setting();
}
