using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trapwarden.Desktop;

/// <summary>
/// The runtime compiles a method at its first call, which would hold up the first popup, tap and battle by several
/// frames each. This has it done beforehand, for all that isn't generic.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Own = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Work for another thread.</summary>
    public static void CompileGame()
    {
        Assembly[] assemblies = [typeof(Host).Assembly, typeof(Board).Assembly, typeof(TrapwardenGame).Assembly];
        var methods = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
