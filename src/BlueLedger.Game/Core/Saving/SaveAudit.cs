using System.Collections;
using System.Collections.Concurrent;
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Xml.Serialization;

namespace BlueLedger.Game.Core.Saving;

/// <summary>
/// Finds what is well-formed in a save and yet cannot have come from play, so that the rules never meet it. A stored
/// property says what it may hold by an attribute, such as <see cref="RangeAttribute"/> or
/// <see cref="IdInAttribute{TTable}"/>; an object whose parts must agree is <see cref="IAudited"/>.
/// </summary>
public static class SaveAudit
{
    /// <summary>For numbers without a range of their own: beyond any day or count, and safe to reckon with.</summary>
    private const int Largest = 1_000_000;

    private static readonly ConcurrentDictionary<Type, (PropertyInfo, ValidationAttribute?)[]> StoredProperties = new();

    /// <exception cref="InvalidDataException">The save is damaged.</exception>
    public static void Verify(GameSave save) => Verify(save, nameof(GameSave), rule: null);

    private static void Verify(object? value, string name, ValidationAttribute? rule)
    {
        if (value is IList items)
        {
            foreach (var item in items)
            {
                Verify(item ?? throw new InvalidDataException($"{name} has an empty place."), name, rule);
            }
        }
        else if (value is null or IConvertible)
        {
            if (!(rule?.IsValid(value) ?? IsModest(value)))
            {
                throw new InvalidDataException($"{name} cannot be '{value}'.");
            }
        }
        else
        {
            foreach (var (property, ownRule) in StoredProperties.GetOrAdd(value.GetType(), FindStoredProperties))
            {
                Verify(property.GetValue(value), property.Name, ownRule);
            }

            if (value is IAudited { IsConsistent: false })
            {
                throw new InvalidDataException($"{name} contradicts itself.");
            }
        }
    }

    private static bool IsModest(object? value) =>
        value is not (int or float) || Math.Abs(Convert.ToDouble(value)) <= Largest;

    private static (PropertyInfo, ValidationAttribute?)[] FindStoredProperties(Type type) =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(XmlIgnoreAttribute))
           select (property, property.GetCustomAttribute<ValidationAttribute>()),
    ];
}
