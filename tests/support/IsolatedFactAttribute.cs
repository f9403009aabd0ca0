using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pindora.Tests;

/// <summary>A fact that runs in a process of its own, and so meets the engine's and the game's static state fresh.</summary>
[XunitTestCaseDiscoverer("Pindora.Tests.IsolatedFactDiscoverer", "Pindora.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new IsolatedTestCase(DiagnosticMessageSink, method, null);
}
