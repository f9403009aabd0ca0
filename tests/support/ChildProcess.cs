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
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Pindora.Tests.dll");
        string[] words = [program, type.FullName!, method, .. arguments.Select(argument => JsonSerializer.Serialize(argument))];
        process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true, RedirectStandardError = true })!;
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
