using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wobblix.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core during the splash, so that nothing stutters the first time it happens.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(Engine).Assembly, typeof(WobblixGame).Assembly];
        IEnumerable<MethodBase> methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)));
        foreach (MethodBase method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
        {
            // Asking for a virtual method's entry point first is what makes the runtime really compile it.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
