using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.Node"/>. When a tree wakes, all its components are created, then all
/// are enabled; each starts before its first update. An exception in a hook is logged and the frame goes on.
/// </summary>
/// <remarks>
/// The engine reflects over every kind of component: a copy makes one blank and sets its authored members, the frame asks
/// which hooks it overrides, and clip events call its methods by name. So every member of every kind is kept, however the
/// build trims.
/// </remarks>
[DynamicallyAccessedMembers(ReflectedMembers)]
public abstract class Component : SceneObject
{
    /// <summary>What the engine reflects over in a kind of component: its constructors, methods, fields and properties.</summary>
    internal const DynamicallyAccessedMemberTypes ReflectedMembers =
        DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.NonPublicConstructors
        | DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields
        | DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties;

    private bool _enabled = true;
    private bool _created;

    public Node Node { get; internal set; }

    /// <summary>This component's type, with what the engine reflects over in it (of a component read from an array, the type
    /// that the compiler sees is only an object's).</summary>
    internal Type ReflectedType
    {
        [return: DynamicallyAccessedMembers(ReflectedMembers)]
        get => GetType();
    }

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True from the enable hook to the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Lower runs earlier, in waking and in every frame hook.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool IsComposed { get; set; }
    internal bool IsStarted { get; private set; }

    /// <summary>The frame lists that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routine that runs this enumerator; starting it again goes on where it stood.</summary>
    public void StopRoutine(IEnumerator? steps) => Routines.Stop(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls after a delay, even if inactive by then, unless the component is destroyed or the call cancelled.</summary>
    public void CallLater(Action action, float seconds, bool realTime = false) =>
        DelayedCalls.Add(this, action, seconds, realTime, cancellable: true);

    /// <summary>Cancels the pending calls of one action, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public sealed override void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        RefreshRunning();
        Lifecycle.QueueDestroy(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Runs once on the authored object, not on copies, when its tree is complete: fill lists and defaults here.</summary>
    protected internal virtual void OnComposed() { }

    /// <summary>Runs once, when the node is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Runs when the node or one of its ancestors got another parent.</summary>
    protected internal virtual void OnParentChanged() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    internal void Create()
    {
        if (_created || IsDestroyed || !Node.IsActiveInHierarchy)
            return;
        _created = true;
        Run(static c => c.OnCreate());
    }

    internal void Start()
    {
        IsStarted = true;
        Run(static c => c.OnStart());
    }

    /// <summary>Runs the enable or disable hook if the component's state calls for it.</summary>
    internal void RefreshRunning()
    {
        var running = _created && _enabled && !IsDestroyed && Node.IsActiveInHierarchy;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running)
            Lifecycle.Enlist(this);
        Run(running ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void RunIfCreated(Action<Component> hook)
    {
        if (_created && !IsDestroyed)
            Run(hook);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void RunDestroyHook()
    {
        if (_created)
        {
            _created = false;
            Run(static c => c.OnDestroy());
        }
        EndLifetime();
    }

    internal sealed override void FinishDestroy()
    {
        RunDestroyHook();
        Node?.Remove(this);
    }

    private void Run(Action<Component> hook) => Log.Guard(hook, this, this);
}
