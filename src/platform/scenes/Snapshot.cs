/*
 * Lets a destroyed object tree live again in the same instances. The constructor reads the fields
 * of its objects and scripts by reflection; TryRestore writes them back and settles the scripts.
 * Take it inside Lifecycle.Assemble, before scripts settle, or the stored flags would say they had
 * already woken. The outer parent's child list is not restored, so the caller must attach the root
 * again.
 */
using System.Collections;
using System.Reflection;

namespace Wobblix.Platform;

/// <summary>Every field of an object, its descendants and their scripts, as they stood before any of them woke.</summary>
internal sealed class Snapshot
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly List<SceneObject> family;
    private readonly (object Holder, object?[] Values)[] states;

    public Snapshot(SceneObject root)
    {
        family = root.Family(includeInactive: true);
        states =
            [.. family.Concat<object>(family.SelectMany(member => member.Scripts)).Select(holder => (holder, ValuesOf(holder)))];
    }

    public SceneObject Root => family[0];

    /// <summary>Brings the destroyed objects back, unless one of them was moved elsewhere and lives on.</summary>
    public bool TryRestore()
    {
        if (family.Exists(member => member.IsAlive))
        {
            return false;
        }

        foreach ((object holder, object?[] values) in states)
        {
            FieldInfo[] fields = FieldsOf(holder.GetType());
            for (int i = 0; i < fields.Length; i++)
            {
                // Copied again, so that the coming life changes its own lists and the stored ones
                // can serve another restore.
                fields[i].SetValue(holder, Detached(values[i]));
            }
        }

        // Within an Assemble this only parks the scripts, so the caller can still attach and place
        // the copy before they wake.
        family.SelectMany(member => member.Scripts).ToList().ForEach(Lifecycle.Settle);
        return true;
    }

    private static object?[] ValuesOf(object holder) =>
        Array.ConvertAll(FieldsOf(holder.GetType()), field => Detached(field.GetValue(holder)));

    /// <summary>
    /// Reflection on a derived type does not return its bases' private fields, so this climbs
    /// through them. The cached array keeps fields and stored values in the same order.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetValueOrDefault(type)
        ?? (FieldsByType[type] = [.. type.GetFields(OwnFields), .. type.BaseType is { } parent ? FieldsOf(parent) : []]);

    /// <summary>Collections are copied, since they change in place.</summary>
    private static object? Detached(object? value) => value switch
    {
        null or ValueType or string => value,
        List<SceneObject> children => children.ToList(),
        List<Script> scripts => scripts.ToList(),
        Array array => array.Clone(),
        IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace =>
            Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };
}
