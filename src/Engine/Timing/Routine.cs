namespace Engine.Timing;

/// <summary>A running routine: an enumerator that is stepped whenever what it last yielded is over.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _stack = [];
    private readonly int _deactivations;
    private RoutinePhase _phase;
    private Deadline _deadline;
    private object? _awaited;
    private bool _ended;
    private bool _advancing;
    private bool _finishing;

    internal Routine(Component host, IEnumerator steps)
    {
        (Host, Steps, _deactivations) = (host, steps, host.Node.Deactivations);
        _stack.Push(steps);
    }

    /// <summary>Finished, stopped, failed, or ended with its host.</summary>
    public bool IsDone => _ended || Host.IsDestroyed || Host.Node.Deactivations != _deactivations;

    internal Component Host { get; }

    internal IEnumerator Steps { get; }

    private bool IsWaiting => _awaited is IWaitable { IsDone: false } or Task { IsCompleted: false };

    public void Stop() => _ended = true;

    /// <summary>
    /// Runs what is left of the routine now, as if each of its waits were over: for work spread over frames whose result is
    /// wanted before it is through. A routine that waits for something else to happen is not for finishing.
    /// </summary>
    /// <exception cref="InvalidOperationException">The routine finishes itself.</exception>
    public void Finish()
    {
        if (_advancing)
            throw new InvalidOperationException("A routine cannot finish itself.");
        _finishing = true;
        try
        {
            _awaited = null;
            Advance();
        }
        finally
        {
            _finishing = false;
        }
    }

    internal void Resume(RoutinePhase phase)
    {
        if (phase == _phase && !IsDone && (phase != RoutinePhase.Update || _awaited is not null || _deadline.HasPassed))
            Advance();
    }

    internal void Advance()
    {
        _advancing = true;
        try
        {
            while (!IsDone && (_finishing || !IsWaiting))
            {
                _awaited = null;
                var current = _stack.Peek();
                if (!current.MoveNext())
                {
                    _stack.Pop();
                    _ended |= _stack.Count == 0;
                }
                else if (Suspends(current.Current))
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception, Host);
        }
        finally
        {
            _advancing = false;
        }
    }

    private bool Suspends(object? yielded)
    {
        if (_finishing)
        {
            if (yielded is IEnumerator inner)
                _stack.Push(inner);
            return false;
        }
        _phase = RoutinePhase.Update;
        switch (yielded)
        {
            case Wait wait:
                (_phase, _deadline) = (wait.Phase, new Deadline(wait.Duration, wait.IsRealTime));
                return true;
            // A tween or sound that is already over still takes a frame, so that a loop round one cannot hang the game.
            case IWaitable waitable when !Wait.IsCondition(waitable) && waitable.IsDone:
                break;
            case IWaitable or Task:
                _awaited = yielded;
                return false;
            case IEnumerator nested:
                _stack.Push(nested);
                return false;
        }
        _deadline = new Deadline(0, realTime: true);
        return true;
    }
}
