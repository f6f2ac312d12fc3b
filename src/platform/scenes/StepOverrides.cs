using System.Reflection;

namespace Wobblix.Platform;

/// <summary>Knows which kinds of script have per-step work, so that the many without any cost nothing.</summary>
internal static class StepOverrides
{
    private static readonly Dictionary<Type, bool> Known = [];

    public static bool Exist(Type type)
    {
        if (!Known.TryGetValue(type, out bool overrides))
        {
            MethodInfo step = type.GetMethod(nameof(Script.OnStep), BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            Known[type] = overrides = step.DeclaringType != typeof(Script);
        }

        return overrides;
    }
}
