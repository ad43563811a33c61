using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Ludus.Game.Tests.CaseByCase", "Ludus.Game.Tests")]

namespace Ludus.Game.Tests;

/// <summary>
/// Runs every test case on its own, each row of a theory too, side by side with the others. Each case plays a whole game and
/// no class shares anything between its cases, so a class of long games need not hold one thread for all of them in turn.
/// </summary>
public sealed class CaseByCase(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(testAssembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        // Cases wait their turn for one of a few threads of their own, as the game's tasks need the thread pool. Long games go first.
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            using var threads = new MaxConcurrencySyncContext(ExecutionOptions.MaxParallelThreadsOrDefault());
            var caller = SynchronizationContext.Current;
            SynchronizationContext.SetSynchronizationContext(threads);
            var scheduler = TaskScheduler.FromCurrentSynchronizationContext();
            SynchronizationContext.SetSynchronizationContext(caller);

            var runs = TestCases.OrderBy(testCase => !testCase.TestMethod.Method.GetCustomAttributes(typeof(LongGameAttribute)).Any()).Select(testCase => Task.Factory.StartNew(
                () => RunTestCollectionAsync(messageBus, testCase.TestMethod.TestClass.TestCollection, [testCase], cancellationTokenSource),
                cancellationTokenSource.Token, TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler, scheduler).Unwrap());
            var summary = new RunSummary();
            foreach (var run in await Task.WhenAll(runs)) summary.Aggregate(run);
            return summary;
        }
    }
}
