/*
 * Copies public instance properties, then fields, by reflection; BaseDatabase uses it to write a
 * freshly imported record into the object its table already holds. Members without a counterpart
 * of the same name and an assignable type are skipped silently.
 */
using System.Reflection;

namespace BlueLedger.Game.Core.Content;

/// <summary>Copies the public members of one object onto another.</summary>
public static class ReflectionUtils
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Members are matched by name; what they refer to is shared, not cloned.</summary>
    public static void ShallowCopy(object? source, object? destination)
    {
        if (source is null || destination is null)
        {
            throw new NullReferenceException("Source or/and Destination Objects are null");
        }

        var (from, to) = (source.GetType(), destination.GetType());
        foreach (var property in from.GetProperties(PublicMembers))
        {
            // Indexers are left out because they need arguments, and targets with no setter or a
            // private one are skipped.
            if (property.CanRead
                && property.GetIndexParameters() is []
                && to.GetProperty(property.Name, PublicMembers) is { SetMethod.IsPrivate: false } target
                && target.PropertyType.IsAssignableFrom(property.PropertyType))
            {
                target.SetValue(destination, property.GetValue(source));
            }
        }

        foreach (var field in from.GetFields(PublicMembers))
        {
            // Numeric widening does not count as assignable, so an int field is not copied onto a
            // long one.
            if (to.GetField(field.Name, PublicMembers) is { } target
                && target.FieldType.IsAssignableFrom(field.FieldType))
            {
                target.SetValue(destination, field.GetValue(source));
            }
        }
    }
}
