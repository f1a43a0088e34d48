namespace Engine.Scenes;

/// <summary>The components that have one frame hook, by execution order and then in the order they were enabled.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private readonly List<Component> _components = [];
    private readonly List<Component> _joining = [];
    private bool _isRunning;

    public void Add(Component component, FrameHooks itsHooks)
    {
        if ((itsHooks & hook) == 0 || (component.Listed & hook) != 0)
            return;
        component.Listed |= hook;
        _joining.Add(component);
    }

    public void Run()
    {
        Lifecycle.StartPending();
        Admit();
        _isRunning = true;
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (LeavesIfStopped(component))
                continue;
            _components[kept++] = component;
            if (component.IsStarted)
                Log.Guard(call, component, component);
        }
        _components.RemoveRange(kept, _components.Count - kept);
        _isRunning = false;
    }

    /// <summary>
    /// Lets go at once of the components that no longer run, as the next run would: until then they would keep the
    /// rest of a scene that has been unloaded. While the list runs, the run itself does it.
    /// </summary>
    public void DropStopped()
    {
        if (_isRunning)
            return;
        _components.RemoveAll(LeavesIfStopped);
        _joining.RemoveAll(LeavesIfStopped);
    }

    public void Clear()
    {
        _components.Clear();
        _joining.Clear();
    }

    private bool LeavesIfStopped(Component component)
    {
        if (component.IsActiveAndEnabled)
            return false;
        component.Listed &= ~hook;
        return true;
    }

    private void Admit()
    {
        foreach (var component in _joining)
        {
            var index = _components.Count;
            while (index > 0 && _components[index - 1].ExecutionOrder > component.ExecutionOrder)
                index--;
            _components.Insert(index, component);
        }
        _joining.Clear();
    }
}
