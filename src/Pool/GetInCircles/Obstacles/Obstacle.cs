using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>
/// Something in the boat's way, taken from its pool, placed, and started with <see cref="Init"/>. Its timers and routines
/// run on itself, so they end when it goes back to its pool.
/// </summary>
internal abstract class Obstacle : Component, ICoroutineRunner
{
    [Authored] internal AttachAnchor Anchor;

    private bool _isCreated;

    public event Action<Obstacle>? OnDeactivated;

    protected Node Transform { get; private set; }

    /// <summary>Puts it under <paramref name="parent"/> and brings it into play.</summary>
    public void Activate(Node? parent)
    {
        Node.SetParent(parent);
        Node.Active = true;
        EnsureCreated();
    }

    public void SetInPosition(float x, float y) => Node.Position = new(x, y, 0);

    /// <summary>Takes it out of play: its behaviour undone, and back to its pool.</summary>
    public virtual void Deactivate()
    {
        ResetBehavior();
        OnDeactivated?.Invoke(this);
        Node.Active = false;
    }

    public virtual Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public virtual void StopCoroutine(Routine? routine) => StopRoutine(routine);

    /// <summary>Starts its behaviour: after placing, and again for every live obstacle when play resumes.</summary>
    public abstract void Init();

    /// <summary>Stops its behaviour when play ends.</summary>
    public abstract void Terminate();

    public abstract void ResetBehavior();

    protected abstract void OnAwakeCustom();

    protected abstract void OnEnableCustom();

    protected abstract void OnDisableCustom();

    protected override void OnCreate() => EnsureCreated();

    protected override void OnEnable()
    {
        EnsureCreated();
        OnEnableCustom();
    }

    protected override void OnDisable() => OnDisableCustom();

    private void EnsureCreated()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Transform = Node;
        OnAwakeCustom();
    }
}
