namespace Engine.Scenes;

/// <summary>The components that have one frame hook, by execution order and then in the order they were enabled.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private readonly List<Component> _components = [];
    private readonly List<Component> _joining = [];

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
        var kept = 0;
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~hook;
                continue;
            }
            _components[kept++] = component;
            if (component.IsStarted)
                Log.Guard(call, component, component);
        }
        _components.RemoveRange(kept, _components.Count - kept);
    }

    public void Clear()
    {
        _components.Clear();
        _joining.Clear();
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
