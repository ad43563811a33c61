using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ludus.Platform;

/// <summary>
/// Compiles on another thread the drawing's methods that are always compiled at run time, those that ask for full optimisation
/// from their first call: otherwise the world's first drawing, the longest frame of the start, waits for their compiling.
/// </summary>
// What the publish warns of here never runs where nothing is compiled at run time: it only exists to get code compiled.
[UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Returns at once where nothing is compiled at run time.")]
[UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Returns at once where nothing is compiled at run time.")]
internal static class CompiledAhead
{
    private static int hasStarted;

    /// <summary>Begins once in a process, and returns at once. A program compiled ahead whole has nothing left to compile.</summary>
    public static void Start()
    {
        if (RuntimeFeature.IsDynamicCodeSupported && Interlocked.Exchange(ref hasStarted, 1) == 0) Task.Run(Compile);
    }

    private static void Compile()
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(CompiledAhead).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization) && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
