using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pindora.Engine;

/// <summary>
/// Compiles the game's own methods on a worker as the game starts. Left to the first call, the code of a first touch is compiled
/// in the frame of that touch: the first stroke of paint compiled some hundred methods at once and stalled its frame by 8 ms.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the worker; it ends once every method of the assemblies has been compiled, and frees itself.</summary>
    public static Thread Start(IReadOnlyList<Assembly> assemblies)
    {
        var worker = new Thread(() => Compile(assemblies.SelectMany(TypesOf))) { IsBackground = true, Name = "code warm-up", Priority = ThreadPriority.Lowest };
        worker.Start();
        return worker;
    }

    /// <returns>How many methods were compiled.</returns>
    internal static int Compile(IEnumerable<Type> types)
    {
        int compiled = 0;
        foreach (Type type in types.Where(type => !type.ContainsGenericParameters && !type.IsInterface))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (CanCompile(method) && TryCompile(method))
                    compiled++;
            }
        }
        return compiled;
    }

    // Abstract methods have no body; native calls and the runtime's own are not compiled from their code; open generics have no
    // single compiled form.
    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    private static bool TryCompile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception problem) when (problem is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException)
        {
            // The method is then compiled on its first call, as it would have been anyway.
            return false;
        }
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
