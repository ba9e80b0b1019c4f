namespace BlueLedger.Engine.Scenes;

/// <summary>Marks a <see cref="View"/> as the template of the scene with the given name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
