using System.Collections;
using System.Reflection;

namespace Wobblix.Platform;

/// <summary>Every field of an object, its descendants and their scripts, as they stood before any of them woke.</summary>
internal sealed class Snapshot
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<SceneObject> family;
    private readonly List<(object Holder, FieldInfo Field, object? Value)> values = [];

    public Snapshot(SceneObject root)
    {
        family = root.Family(includeInactive: true);
        foreach (object holder in family.Concat<object>(family.SelectMany(member => member.Scripts)))
        {
            for (Type? type = holder.GetType(); type is not null; type = type.BaseType)
            {
                values.AddRange(type.GetFields(OwnFields).Select(field => (holder, field, Detached(field.GetValue(holder)))));
            }
        }
    }

    public SceneObject Root => family[0];

    /// <summary>Brings the destroyed objects back, unless one of them was moved elsewhere and lives on.</summary>
    public bool TryRestore()
    {
        if (family.Exists(member => member.IsAlive))
        {
            return false;
        }

        values.ForEach(entry => entry.Field.SetValue(entry.Holder, Detached(entry.Value)));
        family.SelectMany(member => member.Scripts).ToList().ForEach(Lifecycle.Settle);
        return true;
    }

    /// <summary>Collections are copied, since they change in place.</summary>
    private static object? Detached(object? value) => value switch
    {
        Array array => array.Clone(),
        IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
