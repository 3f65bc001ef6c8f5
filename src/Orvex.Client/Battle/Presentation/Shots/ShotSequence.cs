using System.Collections;

namespace Orvex.Client;

/// <summary>
/// A timed sequence of a shot, such as its flight or its flash, that is run for shot after shot. A sequence is run again
/// only once its last run has ended, so that no two runs share one: a shooter keeps as many as overlap.
/// </summary>
public abstract class ShotSequence : IEnumerable<Wait>, IEnumerator<Wait>
{
    private int _calls;
    private bool _isOver;
    private Routine? _run;

    /// <summary>True while a run of it goes on.</summary>
    public bool IsRunning => _run is { IsRunning: true };

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>One of the pool whose last run has ended, or a new one, which joins the pool.</summary>
    public static T Free<T>(List<T> pool) where T : ShotSequence, new()
    {
        foreach (var sequence in pool)
        {
            if (!sequence.IsRunning)
            {
                return sequence;
            }
        }

        var made = new T();
        pool.Add(made);
        return made;
    }

    /// <summary>Runs it from the start on the behaviour, which it ends with, at once up to its first wait.</summary>
    public Routine RunOn(Behaviour owner) => _run = owner.Run(this);

    public IEnumerator<Wait> GetEnumerator()
    {
        Reset();
        return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool MoveNext()
    {
        if (!_isOver && Advance(_calls++) is { } wait)
        {
            Current = wait;
            return true;
        }

        _isOver = true;
        return false;
    }

    public void Reset() => (_calls, _isOver) = (0, false);

    public void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Does what comes before the next wait, and gives that wait, or none at the end. Calls count from 0 in each run.</summary>
    protected abstract Wait? Advance(int call);
}
