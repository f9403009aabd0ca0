using Xunit.Abstractions;
using Xunit.Sdk;

namespace Pindora.Tests;

/// <summary>A theory whose rows each run in a process of their own. Arguments are plain values: numbers, strings, enums and arrays.</summary>
[XunitTestCaseDiscoverer("Pindora.Tests.IsolatedTheoryDiscoverer", "Pindora.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        from data in method.Method.GetCustomAttributes(typeof(DataAttribute))
        from row in ((DataAttribute)((IReflectionAttributeInfo)data).Attribute).GetData(method.Method.ToRuntimeMethod())
        select new IsolatedTestCase(sink, method, row);
}
