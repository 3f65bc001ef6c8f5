namespace Orvex.Engine;

/// <summary>How a content operation stands.</summary>
public enum LoadStatus
{
    Pending,
    Succeeded,
    Failed,
}

/// <summary>A content operation, under way or ended.</summary>
public abstract class LoadHandle
{
    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public LoadStatus Status { get; private protected set; }

    public bool IsDone => Status != LoadStatus.Pending;

    public bool Succeeded => Status == LoadStatus.Succeeded;

    /// <summary>From 0 to 1; exactly 1 when the operation has ended, however it went.</summary>
    public float Progress { get; internal set; }

    /// <summary>Why the operation failed.</summary>
    public string? Message { get; private protected set; }

    /// <summary>What made the operation fail.</summary>
    public Exception? Failure { get; private protected set; }

    public void Release() => IsValid = false;
}

/// <summary>A content operation with a result.</summary>
public sealed class LoadHandle<T> : LoadHandle
{
    private readonly List<Action<LoadHandle<T>>> _listeners = [];

    /// <summary>Set only on success.</summary>
    public T Result { get; private set; } = default!;

    /// <summary>Runs <paramref name="listener"/> when the operation ends, and never inside this call.</summary>
    public LoadHandle<T> Then(Action<LoadHandle<T>> listener)
    {
        _listeners.Add(listener);
        if (IsDone)
        {
            Catalogue.Defer(Notify);
        }

        return this;
    }

    internal void Finish(Func<T> produce)
    {
        try
        {
            Result = produce();
            Status = LoadStatus.Succeeded;
        }
        catch (Exception failure)
        {
            (Status, Message, Failure) = (LoadStatus.Failed, failure.Message, failure);
            if (failure is not (ContentException or DownloadException))
            {
                Log.Failure(failure);
            }
        }

        Progress = 1;
        Notify();
    }

    private void Notify()
    {
        var listeners = _listeners.ToArray();
        _listeners.Clear();
        foreach (var listener in listeners)
        {
            Log.Guard(this, listener);
        }
    }
}
