using System.Diagnostics;
using System.Text.Json;

namespace Pindora.Tests;

/// <summary>Runs one method of this assembly in a new process: for fresh static state, for restarts and for kills.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(Type type, string method, params object?[] arguments)
        : this([], type, method, arguments)
    {
    }

    /// <param name="wrapper">A command that runs the child, such as one that gives it namespaces of its own; empty for none.</param>
    private ChildProcess(string[] wrapper, Type type, string method, object?[] arguments)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Tests.dll");
        string[] words = [.. wrapper.Skip(1), "dotnet", program, type.FullName!, method, .. arguments.Select(argument => JsonSerializer.Serialize(argument))];
        string command = wrapper.Length > 0 ? wrapper[0] : words[0];
        words = wrapper.Length > 0 ? words : words[1..];
        process = Process.Start(new ProcessStartInfo(command, words) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What the method prints, for a test that must wait for a moment in its run.</summary>
    public StreamReader Output => process.StandardOutput;

    /// <summary>Runs a named method to its end and fails when it does.</summary>
    public static void Run(Delegate method, params object?[] arguments)
    {
        using ChildProcess child = Start(method, arguments);
        child.SucceedsAsync().GetAwaiter().GetResult();
    }

    public static ChildProcess Start(Delegate method, params object?[] arguments) =>
        new(method.Method.DeclaringType!, method.Method.Name, arguments);

    /// <summary>Runs a named method under a wrapping command to its end, and fails when it does.</summary>
    public static void RunUnder(string[] wrapper, Delegate method, params object?[] arguments)
    {
        using var child = new ChildProcess(wrapper, method.Method.DeclaringType!, method.Method.Name, arguments);
        child.SucceedsAsync().GetAwaiter().GetResult();
    }

    public async Task SucceedsAsync()
    {
        string output = await Output.ReadToEndAsync().WaitAsync(Patience).ConfigureAwait(false);
        await process.WaitForExitAsync().ConfigureAwait(false);
        if (process.ExitCode != 0)
            Assert.Fail($"Exit code {process.ExitCode}\n{output}{await errors.ConfigureAwait(false)}");
    }

    /// <summary>Ends the process at once (SIGKILL), giving it no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
