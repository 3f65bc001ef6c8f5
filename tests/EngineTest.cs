using Orvex.Engine;

namespace Orvex.Testing;

/// <summary>Gives each test a fresh engine in simulated time, and fails it on any error line that it did not claim.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Log.Filter = LogLevel.Info;
        Log.Written += Record;
        Runtime.Start(Host);
    }

    protected SimulatedHost Host { get; } = new();

    /// <summary>Every line logged so far, of any level.</summary>
    protected List<string> Lines { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    /// <summary>Claims the error lines logged so far.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. _errors];
        _errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string line)
    {
        Lines.Add(line);
        if (level == LogLevel.Error)
        {
            _errors.Add(line);
        }
    }
}
