/*
 * Lets xUnit run a test in a child process while showing it as an ordinary test. The discoverer
 * makes one case for each row of data, and each case hands its method and row number to
 * IsolatedTest.RunInChild and turns the answer into the runner's messages. Only the row's number
 * is kept; the data is fetched again wherever it is needed, so a method's data must come in the
 * same order each time.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tarvo.Testing;

public sealed class IsolatedTestDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    /// <summary>
    /// A method without parameters has one empty row, so it gets a single case with row 0.
    /// </summary>
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        IsolatedTest.Rows(method.Method.ToRuntimeMethod()).Select((_, row) => new IsolatedTestCase(sink, method, row));
}

/// <summary>Reports to the test runner what a child process made of one test.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private int _row;

    [Obsolete("For the test runner's deserialiser.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink sink, ITestMethod method, int row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method) => _row = row;

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("Row", _row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // The row is read before the base class does its part, since GetUniqueID and
        // GetDisplayName depend on it.
        _row = data.GetValue<int>("Row");
        base.Deserialize(data);
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] arguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));
        var watch = Stopwatch.StartNew();
        var (failure, output) = await IsolatedTest.RunInChild(Method.ToRuntimeMethod(), _row);
        // The time includes starting the child process, not just the test.
        var time = (decimal)watch.Elapsed.TotalSeconds;
        var failed = failure is null ? 0 : 1;
        // A null failure means a pass; otherwise the text that the child printed becomes the
        // message of the exception.
        bus.QueueMessage(
            failure is null ? new TestPassed(test, time, output) : new TestFailed(test, time, output, new XunitException(failure)));
        bus.QueueMessage(new TestFinished(test, time, output));
        bus.QueueMessage(new TestCaseFinished(this, time, 1, failed, 0));
        return new RunSummary { Total = 1, Failed = failed, Time = time };
    }

    /// <summary>
    /// Rows of one method share the base id, so without the number the runner could not tell them
    /// apart.
    /// </summary>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{_row}";

    /// <summary>
    /// A row of "a" and 3 shows as Name(a, 3); a test without arguments keeps its plain name.
    /// </summary>
    protected override string GetDisplayName(IAttributeInfo fact, string displayName) =>
        IsolatedTest.Rows(Method.ToRuntimeMethod())[_row] is { Length: > 0 } row
            ? $"{displayName}({string.Join(", ", row)})"
            : displayName;
}
