namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>A part of a shaker stage: its carried object glides home when let go, and onto the shaker on success.</summary>
internal class StaticShackinComp : Component
{
    [Authored] internal DragblObj _dragObj;
    [Authored] internal Node _defaultPos;
    [Authored] internal Node? _finalPos;
    private Tween? _tweenOnSuccessDrag;
    private Tween? _tweenOnEndDrag;

    public virtual void Init() { }

    /// <summary>The callback is not kept: a stage never hears that its parts are done.</summary>
    public virtual void StartStage(Action onDone, Node finalPosition)
    {
        _finalPos = finalPosition;
        _dragObj.ReadyToDrag(OnStartDrag, OnEndDrag);
    }

    public virtual void OnStartDrag() => Hide();

    public virtual void OnSuccessDrag()
    {
        _tweenOnSuccessDrag?.Kill();
        _tweenOnSuccessDrag = _dragObj.Node.MoveTo(_finalPos!.Position, 0.1f).OwnedBy(this).OnComplete(Hide);
    }

    public virtual void OnEndDrag()
    {
        _tweenOnEndDrag?.Kill();
        _tweenOnEndDrag = _dragObj.Node.MoveTo(_defaultPos.Position, 0.3f).OwnedBy(this).OnComplete(Show);
    }

    public virtual void Hide() { }

    public virtual void Show() { }

    protected override void OnDestroy()
    {
        _tweenOnSuccessDrag?.Kill();
        _tweenOnEndDrag?.Kill();
    }
}

/// <summary>A cup to choose; choosing one sends the others home when they are to be used until then.</summary>
internal sealed class StaticCup : StaticShackinComp
{
    [Authored] internal CupRes _cupRes = new();
    [Authored] internal bool useUntile;

    public CupRes Res => _cupRes;

    public override void StartStage(Action onDone, Node finalPosition) =>
        base.StartStage(onDone + (() => useUntile = true), finalPosition);

    public void OnUseAny()
    {
        if (useUntile)
            OnEndDrag();
    }
}

/// <summary>A fruit that starts at its own place.</summary>
internal sealed class StaticShackComp : StaticShackinComp
{
    [Authored] internal Node _startTrasform;
    [Authored] internal Node? _endTransform;

    public override void Init() => _dragObj.Node.Position = _startTrasform.Position;

    public override void OnStartDrag() { }
}
