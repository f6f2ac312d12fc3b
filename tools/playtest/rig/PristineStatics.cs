using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wobblix.Playtest;

/// <summary>
/// Gives every launch the static state of a new process. Before the first one it notes the value of every static field of
/// the game and the platform, and of everything that they hold; before each later one it writes all of that back.
/// </summary>
internal static class PristineStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [typeof(Engine).Assembly, typeof(WobblixGame).Assembly];
    private static readonly HashSet<object> Seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> Resets = [];

    static PristineStatics()
    {
        IEnumerable<FieldInfo> fields = Assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral);
        foreach (FieldInfo field in fields)
        {
            Note(null, field, canChange: !field.IsInitOnly);
        }
    }

    public static void Restore() => Resets.ForEach(reset => reset());

    private static void Note(object? holder, FieldInfo field, bool canChange)
    {
        object? value = field.GetValue(holder);
        if (canChange)
        {
            Resets.Add(() => field.SetValue(holder, value));
        }

        NoteContents(value);
    }

    private static void NoteContents(object? value)
    {
        if (value is null or Picture or Sheet or Font or Clip || !Seen.Add(value))
        {
            return;
        }

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            Resets.Add(() => Array.Copy(copy, array, copy.Length));
            copy.Cast<object?>().ToList().ForEach(NoteContents);
        }

        for (Type? type = value.GetType(); type is not null && HoldsState(type); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Instance))
            {
                Note(value, field, canChange: !field.IsInitOnly && !type.IsValueType);
            }
        }
    }

    private static bool HoldsState(Type type) =>
        Assemblies.Contains(type.Assembly) || type.Namespace == typeof(List<>).Namespace || type.IsAssignableTo(typeof(ITuple));
}
