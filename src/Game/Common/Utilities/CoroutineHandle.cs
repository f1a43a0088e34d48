namespace ZideridVelora.Common.Utilities;

/// <summary>A running routine that tells when it has run to its end.</summary>
internal sealed class CoroutineHandle : IWaitable
{
    public CoroutineHandle(Component owner, IEnumerator routine, Action? onCompleted = null) =>
        Current = owner.StartRoutine(Wrap(routine, onCompleted));

    /// <summary>A listener that comes too late is called at once.</summary>
    public event Action<CoroutineHandle> OnCompleted
    {
        add
        {
            if (IsDone)
                value(this);
            else
                OnCompletedInternal += value;
        }
        remove => OnCompletedInternal -= value;
    }

    private event Action<CoroutineHandle>? OnCompletedInternal;

    public bool IsDone { get; set; }

    public Routine Current { get; }

    private IEnumerator Wrap(IEnumerator routine, Action? onCompleted)
    {
        yield return routine;
        IsDone = true;
        onCompleted?.Invoke();
        OnCompletedInternal?.Invoke(this);
    }
}
