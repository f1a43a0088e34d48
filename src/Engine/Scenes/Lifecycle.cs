using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Scenes;

[Flags]
internal enum FrameHooks { None = 0, PhysicsStep = 1, Update = 2, LateUpdate = 4 }

/// <summary>Wakes trees, calls the frame hooks of running components and clears away what was destroyed.</summary>
internal static class Lifecycle
{
    public static readonly HookList PhysicsStep = new(FrameHooks.PhysicsStep, static c => c.OnPhysicsStep());
    public static readonly HookList Update = new(FrameHooks.Update, static c => c.OnUpdate());
    public static readonly HookList LateUpdate = new(FrameHooks.LateUpdate, static c => c.OnLateUpdate());

    private static readonly Dictionary<Type, FrameHooks> _hooksByType = [];
    private static readonly Queue<Component> _unstarted = [];
    private static readonly Queue<SceneObject> _destroyed = [];
    private static readonly Stack<List<Component>> _spareLists = [];

    /// <summary>Creates, then enables, the components of trees that have just become active.</summary>
    public static void Wake(params ReadOnlySpan<Node> roots)
    {
        var components = Rent(roots);
        SortByExecutionOrder(components);
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.RefreshRunning();
        Return(components);
    }

    /// <summary>Disables the components of trees that have just become inactive.</summary>
    public static void Sleep(params ReadOnlySpan<Node> roots)
    {
        var components = Rent(roots);
        foreach (var component in components)
            component.RefreshRunning();
        Return(components);
    }

    /// <summary>Calls a hook on every created component of the trees.</summary>
    public static void Broadcast(Action<Component> hook, params ReadOnlySpan<Node> roots)
    {
        var components = Rent(roots);
        SortByExecutionOrder(components);
        foreach (var component in components)
            component.RunIfCreated(hook);
        Return(components);
    }

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        var hooks = HooksOf(component.GetType());
        PhysicsStep.Add(component, hooks);
        Update.Add(component, hooks);
        LateUpdate.Add(component, hooks);
    }

    /// <summary>
    /// Finds out which frame hooks a type of component has, unless that is known: once for each type, by reflection, so that a
    /// copy made ahead of its waking does this then and not as it wakes.
    /// </summary>
    public static void Learn([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) => HooksOf(type);

    public static void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component.IsActiveAndEnabled && !component.IsStarted)
                component.Start();
        }
    }

    public static void QueueDestroy(SceneObject target) => _destroyed.Enqueue(target);

    public static void FinishDestroyed()
    {
        while (_destroyed.TryDequeue(out var target))
            target.FinishDestroy();
    }

    /// <summary>After a scene has gone: the frame hooks and the starts still due let go of what it destroyed.</summary>
    public static void DropStopped()
    {
        PhysicsStep.DropStopped();
        Update.DropStopped();
        LateUpdate.DropStopped();
        for (var count = _unstarted.Count; count > 0; count--)
        {
            var component = _unstarted.Dequeue();
            if (component.IsAlive())
                _unstarted.Enqueue(component);
        }
    }

    public static void Reset()
    {
        _unstarted.Clear();
        _destroyed.Clear();
        PhysicsStep.Clear();
        Update.Clear();
        LateUpdate.Clear();
    }

    // Hooks may change the tree, so they run over a snapshot of it.
    private static List<Component> Rent(ReadOnlySpan<Node> roots)
    {
        var list = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var root in roots)
            Collect(root, list);
        return list;
    }

    private static void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    private static void Collect(Node node, List<Component> into)
    {
        into.AddRange(node.Components);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], into);
    }

    // An insertion sort: stable, and nearly free as almost every component has order 0.
    private static void SortByExecutionOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    private static FrameHooks HooksOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (!_hooksByType.TryGetValue(type, out var hooks))
        {
            _hooksByType[type] = hooks = IfOverridden(type, nameof(Component.OnPhysicsStep), FrameHooks.PhysicsStep)
                | IfOverridden(type, nameof(Component.OnUpdate), FrameHooks.Update)
                | IfOverridden(type, nameof(Component.OnLateUpdate), FrameHooks.LateUpdate);
        }
        return hooks;
    }

    private static FrameHooks IfOverridden([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string method, FrameHooks hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
            ? FrameHooks.None
            : hook;
}
