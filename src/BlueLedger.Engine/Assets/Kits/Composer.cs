/*
 * Turns one picture's XML into a self-contained SVG string. Compose sets up the ink variables,
 * then Copy, Children and Expand call one another down the tree, handling directives, filling
 * variables into attributes and pulling in parts through Place. What an element inherits travels
 * in an immutable Context: its variables, the ids in scope, whether it is mirrored, and how deep
 * it is. A scope is extended by making a new Context, so siblings do not see each other's
 * settings. Only the id counter is shared by the whole walk.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>Expands one picture's parts, variables and switches (see docs/content.md) into plain SVG.</summary>
internal sealed partial class Composer(Kit kit)
{
    private const string InksPart = "Print/Inks";
    private const string ScreensPart = "Print/Screens";

    /// <summary>Deeper than this, a part must be placing itself.</summary>
    private const int MaxNesting = 32;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Settings drops these, so they reach neither the output nor a part's variables; the expanding
    /// methods read them by name.
    /// </summary>
    private static readonly string[] Directives = ["if", "repeat", "step", "shadow"];
    private static readonly string[] PartHeader = ["id", "viewBox", "with"];
    /// <summary>
    /// Place uses these itself; any other attribute of a "use" becomes a variable for the part.
    /// </summary>
    private static readonly string[] Placing = ["href", "x", "y", "scale", "flip", "rotate", "opacity", "transform"];
    private static readonly string[] Paints = ["fill", "stroke", "stop-color"];

    /// <summary>
    /// Never reset, so no two placings or shadows of one composer get the same number.
    /// </summary>
    private int lastId;

    public string Compose(XElement source, Vector2 size)
    {
        var inks = new Variables();
        ApplyDefaults(kit.Part(InksPart), inks);
        var top = new Context(inks, [], Mirrored: false, Nesting: 0);
        var picture = Copy(source, top.Within(source, ++lastId));
        // Expanded in the outermost context, which renames no ids, so the screens keep the ids
        // they were written with and any part can refer to them.
        picture.AddFirst(new XElement(Svg + "defs", Children(kit.Part(ScreensPart), top)));
        picture.SetAttributeValue("width", size.X);
        picture.SetAttributeValue("height", size.Y);
        return picture.ToString(SaveOptions.DisableFormatting);
    }

    private static IEnumerable<XAttribute> Settings(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration && !Directives.Contains(attribute.Name.LocalName));

    private static XElement Group(string transform, object content) =>
        new(Svg + "g", new XAttribute("transform", transform), content);

    /// <summary>"light" is multiplied into every ink below it; "silhouette" replaces them all.</summary>
    private static string Paint(string paint, Variables variables)
    {
        if (variables.Ink(paint) is not { } ink)
        {
            return paint;
        }

        // The silhouette is taken as it is; the light multiplies only the picture's own inks.
        return (variables.Ink("silhouette") ?? ink * (variables.Ink("light") ?? Color.White)).ToString();
    }

    /// <summary>
    /// Matches the bare name in "#glow" and in "url(#glow)", leaving what surrounds it in place.
    /// </summary>
    [GeneratedRegex(@"(?<=^#|url\(#)[\w-]+")]
    private static partial Regex Reference();

    private List<XElement> Children(XElement parent, Context context) =>
        [.. parent.Elements().SelectMany(child => Expand(child, context))];

    private IEnumerable<XElement> Expand(XElement source, Context context)
    {
        // Looked at before "if", so the condition is tested afresh for each turn and may use i.
        if (context.Read(source, "repeat") is not { } count)
        {
            return ExpandOnce(source, context);
        }

        // The added 0 supplies y when only one number is given: "12" steps by (12, 0), while "12
        // 5" steps by (12, 5).
        var step = new Vector2([.. Variables.Numbers(context.Read(source, "step") ?? "0"), 0]);
        return Enumerable.Range(0, (int)Variables.Number(count)).Select(index =>
        {
            var turn = new Variables(context.Variables);
            turn.Set("i", $"{index}");
            // With a step of "12 5", the turn with i = 2 is moved by (24, 10).
            return Group(
                FormattableString.Invariant($"translate({step.X * index} {step.Y * index})"),
                ExpandOnce(source, context with { Variables = turn }));
        });
    }

    /// <summary>
    /// The first match wins: a false "if" removes the element whatever it is, and a "use" of a "#"
    /// reference is left as SVG's own.
    /// </summary>
    private List<XElement> ExpandOnce(XElement source, Context context) => source.Name.LocalName switch
    {
        _ when context.Read(source, "if") is { } condition && !context.Variables.Hold(condition) => [],
        "use" when context.Read(source, "href") is { } name && !name.StartsWith('#') => Place(name, source, context),
        "set" => Children(source, context.Setting(Settings(source))),
        "text" => [Lettering.Outline(Copy(source, context), context.Variables.Fill(source.Value), context.Mirrored)],
        _ when context.Read(source, "shadow") is { } depth => Shadowed(Copy(source, context), depth, context),
        _ => [Copy(source, context)],
    };

    private XElement Copy(XElement source, Context context)
    {
        var copy = new XElement(Svg + source.Name.LocalName, Children(source, context));
        foreach (var attribute in Settings(source))
        {
            var value = context.Variables.Fill(attribute.Value);
            value = attribute.Name == "id" ? context.Id(value)
                : Paints.Contains(attribute.Name.LocalName) ? Paint(value, context.Variables)
                : value;
            copy.SetAttributeValue(attribute.Name, Reference().Replace(value, id => context.Id(id.Value)));
        }

        return copy;
    }

    private List<XElement> Place(string name, XElement use, Context context)
    {
        if (name == "none" || name.EndsWith("/none", StringComparison.Ordinal))
        {
            return [];
        }

        // The picture itself counts as 1, so parts may nest 32 deep and the next one throws.
        if (context.Nesting > MaxNesting)
        {
            throw new FormatException($"The part {name} places itself.");
        }

        var part = kit.Part(name);
        // Any other value flips, even "false" or "0".
        var flip = context.Read(use, "flip") is not (null or "no" or "");
        var inner = context.Setting(Settings(use).Where(attribute => !Placing.Contains(attribute.Name.LocalName)));
        // Comes after the caller's settings, because a default only fills what is still unset.
        ApplyDefaults(part, inner.Variables);

        // SVG applies the rightmost step first: with x 10, scale 2 and a flip, the point (3, 0)
        // goes to (-3, 0), (-6, 0) and then (4, 0).
        var transform = $"{Read("transform", "")} translate({Read("x", "0")} {Read("y", "0")}) "
            + $"rotate({Read("rotate", "0")}) scale({Read("scale", "1")}){(flip ? " scale(-1 1)" : "")}";
        // A flip inside a flip reads the right way round again, hence the exclusive or; lettering
        // depends on it.
        var within = inner.Within(part, ++lastId) with { Mirrored = context.Mirrored ^ flip };
        var group = Group(transform, Children(part, within));
        group.SetAttributeValue("opacity", context.Read(use, "opacity"));
        return [group];

        string Read(string setting, string absent) => context.Read(use, setting) ?? absent;
    }

    /// <summary>Gives what is still unset the part's own default, or else that of a part it is "with".</summary>
    private void ApplyDefaults(XElement part, Variables variables)
    {
        foreach (var setting in Settings(part))
        {
            if (setting.Name.LocalName is var name && !PartHeader.Contains(name) && variables[name] is null)
            {
                variables.Set(name, variables.Fill(setting.Value));
            }
        }

        // Runs after the part's own defaults, so those win, and among several names the earlier
        // one wins.
        foreach (var other in Variables.Words((string?)part.Attribute("with") ?? ""))
        {
            ApplyDefaults(kit.Part(variables.Fill(other)), variables);
        }
    }

    /// <summary>
    /// The shape in its shade, under a lit copy that is moved towards the light and cut to the shape.
    /// </summary>
    private List<XElement> Shadowed(XElement shape, string depth, Context context)
    {
        // Without a plain colour to shade, as with a gradient or no fill, the shape stays flat.
        if (context.Variables.Ink("silhouette") is not null
            || !Color.TryParse((string?)shape.Attribute("fill"), out var lit))
        {
            return [shape];
        }

        // A depth of "2 3" moves the lit copy by (-2, -3), which bares the shade along the right
        // and lower edges.
        var offset = -new Vector2([.. Variables.Numbers(depth), 0]);
        var id = $"shadow-{++lastId}";
        var clip = new XElement(Svg + "clipPath", new XAttribute("id", id), new XElement(shape));
        var light = Group(FormattableString.Invariant($"translate({offset.X} {offset.Y})"), new XElement(shape));
        // Must follow the copying above, or the lit copy would take the shade too.
        shape.SetAttributeValue("fill", Variables.Shade(lit));
        // The clip sits on an outer group, since on the moved group it would move along with the
        // light.
        return [clip, shape, new XElement(Svg + "g", new XAttribute("clip-path", $"url(#{id})"), light)];
    }

    /// <summary>What an element inherits from the parts round it.</summary>
    private sealed record Context(Variables Variables, Dictionary<string, string> Ids, bool Mirrored, int Nesting)
    {
        public string? Read(XElement element, string attribute) =>
            element.Attribute(attribute) is { } found ? Variables.Fill(found.Value) : null;

        /// <summary>
        /// An id that the current part does not declare passes through unchanged.
        /// </summary>
        public string Id(string written) => Ids.GetValueOrDefault(written, written);

        /// <summary>Each setting sees those before it.</summary>
        public Context Setting(IEnumerable<XAttribute> settings)
        {
            var inner = new Variables(Variables);
            foreach (var setting in settings)
            {
                inner.Set(setting.Name.LocalName, inner.Fill(setting.Value));
            }

            return this with { Variables = inner };
        }

        /// <summary>A part may be placed many times, so each placing gets its own gradients and clips.</summary>
        public Context Within(XElement part, int placing) => this with
        {
            Ids = part.Descendants().Attributes("id").Select(id => id.Value).Distinct()
                .ToDictionary(id => id, id => $"{id}-{placing}"),
            Nesting = Nesting + 1,
        };
    }
}
