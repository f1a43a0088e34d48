namespace ZMR.SceneManagement;

/// <summary>Steps a loadable's routine and those nested in it, so that an error in any of them ends only that routine.</summary>
internal sealed class LoadableRunner(ILoadable loadable, IEnumerator routine)
{
    private readonly Stack<IEnumerator> _routines = new([routine]);

    /// <summary>Some routine has thrown.</summary>
    public bool Failed { get; private set; }

    /// <summary>Runs on to the next thing to wait for. False when the work has ended.</summary>
    public bool Step(out object? instruction)
    {
        while (_routines.TryPeek(out var top))
        {
            if (!TryAdvance(top))
            {
                _routines.Pop();
            }
            else if (top.Current is IEnumerator nested)
            {
                _routines.Push(nested);
            }
            else
            {
                instruction = top.Current;
                return true;
            }
        }

        if (Failed && !loadable.isDone)
        {
            ZMRDebug.SceneLoader.Guard("Loadable", loadable.Dispose);
        }

        instruction = null;
        return false;
    }

    private bool TryAdvance(IEnumerator top)
    {
        try
        {
            return top.MoveNext();
        }
        catch (Exception error)
        {
            ZMRDebug.SceneLoader.Exception("Loadable", error);
            Failed = true;
            return false;
        }
    }
}
