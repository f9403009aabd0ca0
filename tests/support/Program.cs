/*
 * Runs one named method in this process, static or on a new instance, waits for it if it returns a
 * task, and turns the outcome into exit code 0, or 1 with the exception on standard error.
 */
using System.Reflection;
using System.Text.Json;

namespace Pindora.Tests;

/// <summary>The far side of <see cref="ChildProcess"/>: type name, method name, then one JSON value per parameter.</summary>
internal static class Program
{
    private const BindingFlags AnyMethod = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    private static int Main(string[] words)
    {
        Type type = Type.GetType(words[0], throwOnError: true)!;
        MethodInfo method = type.GetMethod(words[1], AnyMethod)!;
        // The first two words are the type and the method, so parameter 0 is read from words[2].
        object?[] arguments = [.. method.GetParameters().Select((parameter, i) => JsonSerializer.Deserialize(words[i + 2], parameter.ParameterType))];
        try
        {
            object? instance = method.IsStatic ? null : Activator.CreateInstance(type);
            using (instance as IDisposable)
                (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.GetAwaiter().GetResult();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}
