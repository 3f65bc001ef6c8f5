namespace Orvex.Desktop;

/// <summary>Something that starts on a worker thread, to be waited for later, and that is disposed of however the wait ends.</summary>
internal sealed class Starting<T> : IDisposable
    where T : class, IDisposable
{
    private readonly Task<T>? _start;

    /// <param name="start">Without it nothing starts, and the value is null.</param>
    public Starting(Func<T>? start) => _start = start is null ? null : Task.Run(start);

    /// <summary>Waits for the start, and throws what it threw.</summary>
    public T? Value => _start?.GetAwaiter().GetResult();

    public void Dispose()
    {
        try
        {
            _start?.Wait();
        }
        catch (AggregateException)
        {
            // A failed start has nothing to dispose of; its failure is thrown by Value, if anyone asks.
            return;
        }

        _start?.Result.Dispose();
    }
}
