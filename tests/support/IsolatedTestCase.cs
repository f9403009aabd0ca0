/*
 * Runs one xUnit test in a child process and reports the result to the runner as if it had run
 * here. RunAsync replaces the usual invocation: it sends the starting messages, waits for the
 * child, then sends the result and the finishing messages in the order runners expect.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pindora.Tests;

public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// xUnit creates the case through this constructor and then fills it from its serialised data.
    /// </summary>
    [Obsolete("For the deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object?[]? arguments)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, arguments)
    {
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellation)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        using var child = new ChildProcess(TestMethod.TestClass.Class.ToRuntimeType(), Method.Name, TestMethodArguments ?? []);
        // Catches the failure as a value, so the finishing messages below are still sent.
        Exception? failure = await Record.ExceptionAsync(child.SucceedsAsync);
        var summary = new RunSummary { Total = 1, Failed = failure is null ? 0 : 1, Time = (decimal)watch.Elapsed.TotalSeconds };

        bus.QueueMessage(failure is null ? new TestPassed(test, summary.Time, "") : new TestFailed(test, summary.Time, "", failure));
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, 1, summary.Failed, 0));
        return summary;
    }
}
