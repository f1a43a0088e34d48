namespace ZideridVelora.Common.Doable;

/// <summary>A link that lets time pass.</summary>
internal class WaitNode : DoableNode
{
    [Authored] internal bool _useRealtime;
    private Routine? _routine;

    public override void Do()
    {
        StopWork();
        _routine = _useRealtime ? this.Wait(_time, OnComplete) : this.DelayedCall(_time, OnComplete);
    }

    protected override bool StopWork()
    {
        var wasWaiting = _routine is { IsDone: false };
        StopRoutine(_routine);
        return wasWaiting;
    }

    protected override void OnComplete()
    {
        _routine = null;
        base.OnComplete();
    }

    protected override void OnDisable() => StopWork();
}

/// <summary>A wait that ends in a call, made after the successor has started.</summary>
internal sealed class ActionNode : WaitNode
{
    [Authored] internal Action? _action;

    protected override void OnComplete()
    {
        base.OnComplete();
        _action?.Invoke();
    }
}
