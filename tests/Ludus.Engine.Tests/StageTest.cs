namespace Ludus.Engine.Tests;

/// <summary>A test with a stage of its own. A logged error fails it, unless the test takes the error out of <see cref="Errors"/>.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected StageTest(Catalog? catalog = null)
    {
        Stage = new(new StageSetup { Seed = 1, Catalog = catalog ?? new() });
        Log.Written += Record;
    }

    protected Stage Stage { get; }

    protected List<string> Errors { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Record;
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Puts a node on the stage.</summary>
    protected static Node Place(Node node)
    {
        node.MoveUnder(null, keepWorld: false);
        return node;
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Stage.Step(FrameSeconds);
    }

    protected void Pass(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    private void Record(LogLevel level, string message)
    {
        // Tests run side by side: another test's stage is not ours, and a message from no stage could be anyone's.
        if (level != LogLevel.Error || Stage.CurrentOrNone is { } running && running != Stage) return;
        lock (Errors) Errors.Add(message);
    }
}
