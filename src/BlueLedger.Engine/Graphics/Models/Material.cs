namespace BlueLedger.Engine.Graphics.Models;

/// <summary>A set of shader parameters by name. One that was never set is zero.</summary>
public sealed class Material
{
    public const string EmissionColor = "_EmissionColor";
    public const string Emission = "_EMISSION";
    public const string MinAttenuation = "_MinAttenuation";

    private readonly Dictionary<string, Color> values = [];

    /// <summary>Multiplies the colours of whatever wears the material.</summary>
    public Color Color { get; set; } = Color.White;

    public HashSet<string> Keywords { get; } = [];

    public Color GetColor(string name) => values.GetValueOrDefault(name);

    public void SetColor(string name, Color color) => values[name] = color;

    public float GetFloat(string name) => GetColor(name).R;

    public void SetFloat(string name, float value) => SetColor(name, new Color(value, value, value));
}
