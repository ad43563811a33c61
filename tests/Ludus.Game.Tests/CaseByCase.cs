/*
 * Replaces the execution half of the xUnit framework with a chain of runners, from assembly
 * through collection and class to method. Each level groups its cases, starts all of its groups
 * without waiting in between, and adds up their results through Sum. The assembly runner creates
 * one task scheduler over a limited set of threads and hands it down through the constructors;
 * only the method runner uses it, to queue single cases. Groups with long games go first at every
 * level, because the order of starting shapes the order of that queue.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Ludus.Game.Tests.CaseByCase", "Ludus.Game.Tests")]

namespace Ludus.Game.Tests;

/// <summary>
/// Runs every test case on its own, each row of a theory too, side by side with the others. Each case plays a whole game and
/// no class shares anything between its cases, so a class of long games need not hold one thread for all of them in turn.
/// Collections, classes and methods still start and finish once each, around all of their cases, as the runners that report
/// them expect: only the cases are spread out.
/// </summary>
public sealed class CaseByCase(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    /// <summary>
    /// Only execution is replaced; finding the tests stays with the base framework.
    /// </summary>
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// Looks at the test method alone, so all rows of a theory are long or none is, and the
    /// attribute placed on a class would have no effect here.
    /// </summary>
    private static bool IsLong(ITestCase testCase) => testCase.TestMethod.Method.GetCustomAttributes(typeof(LongGameAttribute)).Any();

    /// <summary>
    /// Waits for all runs before adding anything, so the summary is filled by one flow of control
    /// and needs no lock. No runs give a summary of zeros. If a run throws, the exception surfaces
    /// only after the others have ended.
    /// </summary>
    private static async Task<RunSummary> Sum(IEnumerable<Task<RunSummary>> runs)
    {
        var summary = new RunSummary();
        foreach (var run in await Task.WhenAll(runs)) summary.Aggregate(run);
        return summary;
    }

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sourceInformation, diagnostics)
    {
        /// <summary>
        /// The base method returns void, so the caller gets control back at the first real wait and
        /// learns of results and the end through the message sink. The await keeps the runner from
        /// being disposed while cases still run.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics,
        IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        : XunitTestAssemblyRunner(testAssembly, testCases, diagnostics, executionMessageSink, executionOptions)
    {
        /// <summary>
        /// Must be set before the first collection runner is built, since each one receives the
        /// scheduler as a constructor value and would not see a later change.
        /// </summary>
        private TaskScheduler cases = TaskScheduler.Default;

        // Cases wait their turn for one of a few threads of their own, as the game's tasks need the thread pool. The collections
        // that hold long games are opened first, so that their cases are the first in the queue.
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            // Lives until the await at the end of the method has finished, so the threads outlast
            // every queued case.
            using var threads = new MaxConcurrencySyncContext(ExecutionOptions.MaxParallelThreadsOrDefault());
            var caller = SynchronizationContext.Current;
            // A scheduler can be made only from the current context, so the new one is installed
            // just for that call. If it stayed, the rest of this method, including the disposal of
            // these threads, would resume on one of them, and the runners' own waits would take
            // turns away from the cases.
            SynchronizationContext.SetSynchronizationContext(threads);
            cases = TaskScheduler.FromCurrentSynchronizationContext();
            SynchronizationContext.SetSynchronizationContext(caller);

            // False sorts before true, so the negated test puts collections with a long game
            // first. The sort is stable and leaves the rest in their given order.
            var collections = TestCases.GroupBy(testCase => testCase.TestMethod.TestClass.TestCollection, TestCollectionComparer.Instance)
                .OrderBy(collection => !collection.Any(IsLong));
            // Spreading into a list starts every collection, in that order, before Sum waits for
            // any of them.
            return await Sum([.. collections.Select(collection => RunTestCollectionAsync(messageBus, collection.Key, collection, cancellationTokenSource))]);
        }

        /// <summary>
        /// Each collection gets its own aggregator, begun from the assembly's, so that errors
        /// gathered by collections running at the same time do not mix. The class and method levels
        /// do the same.
        /// </summary>
        protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
            new CollectionRunner(cases, testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer,
                new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
    }

    private sealed class CollectionRunner(TaskScheduler cases, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics, IMessageBus messageBus, ITestCaseOrderer orderer, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource)
        : XunitTestCollectionRunner(testCollection, testCases, diagnostics, messageBus, orderer, aggregator, cancellationTokenSource)
    {
        protected override Task<RunSummary> RunTestClassesAsync() =>
            Sum([.. TestCases.GroupBy(testCase => testCase.TestMethod.TestClass, TestClassComparer.Instance)
                .OrderBy(testClass => !testClass.Any(IsLong))
                .Select(testClass => RunTestClassAsync(testClass.Key, (IReflectionTypeInfo)testClass.Key.Class, testClass))]);

        /// <summary>
        /// All classes of a collection receive the same fixture mappings, so a collection fixture
        /// is one object used by classes that run at the same time and must bear that.
        /// </summary>
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(cases, testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer,
                new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(TaskScheduler cases, ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics, IMessageBus messageBus, ITestCaseOrderer orderer, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource, IDictionary<Type, object> collectionFixtureMappings)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, messageBus, orderer, aggregator, cancellationTokenSource,
            collectionFixtureMappings)
    {
        protected override Task<RunSummary> RunTestMethodsAsync()
        {
            // Built once for the class and passed to all its methods, so class fixtures are shared
            // between cases that overlap, while xUnit still creates a new test class instance for
            // each case.
            object[] constructorArguments = CreateTestClassConstructorArguments();
            return Sum([.. TestCases.GroupBy(testCase => testCase.TestMethod, TestMethodComparer.Instance)
                .OrderBy(method => !method.Any(IsLong))
                .Select(method => RunTestMethodAsync(method.Key, (IReflectionMethodInfo)method.Key.Method, method, constructorArguments))]);
        }

        protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method,
            IEnumerable<IXunitTestCase> testCases, object[] constructorArguments) =>
            new MethodRunner(cases, testMethod, Class, method, testCases, DiagnosticMessageSink, MessageBus,
                new ExceptionAggregator(Aggregator), CancellationTokenSource, constructorArguments).RunAsync();
    }

    private sealed class MethodRunner(TaskScheduler cases, ITestMethod testMethod, IReflectionTypeInfo @class, IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageBus messageBus, ExceptionAggregator aggregator,
        CancellationTokenSource cancellationTokenSource, object[] constructorArguments)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnostics, messageBus, aggregator, cancellationTokenSource,
            constructorArguments)
    {
        /// <summary>
        /// The one place where work enters the limited threads. HideScheduler makes tasks started
        /// inside a case see the default scheduler, so they go to the thread pool and do not queue
        /// behind other cases. StartNew returns a task that ends at the case's first real wait;
        /// Unwrap swaps it for one that ends with the case and carries its summary. Cancelling the
        /// token keeps cases still in the queue from starting.
        /// </summary>
        protected override Task<RunSummary> RunTestCasesAsync() =>
            Sum([.. TestCases.Select(testCase => Task.Factory.StartNew(() => RunTestCaseAsync(testCase), CancellationTokenSource.Token,
                TaskCreationOptions.DenyChildAttach | TaskCreationOptions.HideScheduler, cases).Unwrap())]);
    }
}
