using System.Globalization;
using Keys = (float Time, float Value)[];

namespace BlueLedger.Game.Story.Films;

/// <summary>How a camera or a layer moves. Each of its cells is a number, or keys such as "0:800 2.5:640".</summary>
public sealed class Movement(JsonData row)
{
    /// <summary>The middle of a set, which is 1600 by 900 with y pointing down, as a room of the kits is.</summary>
    private static readonly Vector2 Middle = new(800, 450);

    private readonly Keys x = Parse(row, "x", Middle.X);
    private readonly Keys y = Parse(row, "y", Middle.Y);
    private readonly Keys scale = Parse(row, "scale", 1);
    private readonly Keys turn = Parse(row, "turn", 0);
    private readonly Keys alpha = Parse(row, "alpha", 1);
    private readonly bool loops = row.Bool("loop");

    private readonly Easing easing = row.Text("ease", nameof(Ease.Linear)) switch
    {
        nameof(Ease.Linear) => Ease.Linear,
        nameof(Ease.In) => Ease.In,
        nameof(Ease.Out) => Ease.Out,
        nameof(Ease.InOut) => Ease.InOut,
        var unknown => throw new FormatException($"'{unknown}' is no easing."),
    };

    /// <summary>Makes a node move this way from the moment it is switched on.</summary>
    public Node Drive(Node node)
    {
        var length = new[] { x, y, scale, turn, alpha }.Max(keys => keys[^1].Time);
        var clip = new Clip(length, loops)
            .Float(value => node.Position = node.Position with { X = value - Middle.X }, easing, x)
            .Float(value => node.Position = node.Position with { Y = Middle.Y - value }, easing, y)
            .Float(value => node.Scale = new Vector2(value), easing, scale)
            .Float(value => node.Rotation = -value, easing, turn)
            .Float(value => node.Alpha = value, easing, alpha);
        return node.With(Animator.Playing(clip));
    }

    private static Keys Parse(JsonData row, string cell, float fallback) =>
        row.Has(cell) ? Array.ConvertAll(row.Text(cell).Split(' '), ParseKey) : [(0, fallback)];

    private static (float Time, float Value) ParseKey(string key) =>
        key.Split(':') is [var time, var value] ? (Number(time), Number(value)) : (0, Number(key));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
