using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Hearthline.Tests;

/// <summary>
/// The usual test framework, except that a process runs only its <see cref="TestShare"/> of the tests it is given.
/// A filter still works as before: it picks the tests, and the shares divide what it picked.
/// </summary>
public sealed class ShareFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assembly) =>
        new Executor(assembly, SourceInformationProvider, DiagnosticMessageSink, TestShare.FromEnvironment());

    private sealed class Executor(
        AssemblyName assembly,
        ISourceInformationProvider sources,
        IMessageSink diagnostics,
        TestShare share
    ) : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink messages,
            ITestFrameworkExecutionOptions options
        ) => base.RunTestCases(share.Of(testCases, Key), messages, options);

        /// <summary>Class mates sort together, so that each share gets its part of every class.</summary>
        private static string Key(IXunitTestCase test) =>
            $"{test.TestMethod.TestClass.Class.Name}.{test.TestMethod.Method.Name} {test.UniqueID}";
    }
}
