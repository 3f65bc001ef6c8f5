/*
 * Steps an iterator of waits on behalf of a behaviour. Begin runs it to its first wait at once and
 * registers it only if it is still running; from then on ResumeIfDue moves it on when the current
 * wait is over. A sequence that ends or throws stops the routine and directly advances the one
 * waiting for it.
 */
namespace Orvex.Engine;

/// <summary>A timed sequence that a behaviour runs.</summary>
public sealed class Routine
{
    private readonly Behaviour _owner;
    private readonly IEnumerator<Wait> _sequence;
    private Wait _wait;
    private Routine? _waiter;
    private long _dueFrame;

    internal Routine(Behaviour owner, IEnumerable<Wait> sequence)
    {
        _owner = owner;
        _sequence = sequence.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Called from inside the sequence, it lets that run on to its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        Behaviours.Routines.Remove(this);
    }

    internal void Begin()
    {
        Advance();
        if (IsRunning)
        {
            Behaviours.Routines.Add(this);
        }
    }

    internal void ResumeIfDue(bool atFrameEnd)
    {
        if (_wait.IsFrameEnd == atFrameEnd && Time.Frame >= _dueFrame && _wait.Routine is not { IsRunning: true })
        {
            Advance();
        }
    }

    private void Advance()
    {
        try
        {
            if (_sequence.MoveNext())
            {
                _wait = _sequence.Current;
                _dueFrame = Time.Frame + _wait.Steps;
                // Holds only the latest waiter. An earlier one, or one whose awaited routine was
                // stopped from outside, goes on through ResumeIfDue instead.
                _wait.Routine?._waiter = this;
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure, _owner.Object);
        }

        Stop();
        if (_waiter is { IsRunning: true })
        {
            _waiter.Advance();
        }
    }
}
