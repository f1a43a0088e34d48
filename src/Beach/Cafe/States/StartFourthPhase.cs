namespace ZideridVelora.Beach.Cafe.States;

/// <summary>The decorating table shows from under a cover that fades away; the cover waits out of sight until then.</summary>
internal sealed class StartFourthPhase : BaseCafeState
{
    [Authored] internal Node _fourhtPhase;
    [Authored] internal Image _fadeScreen;
    private Tween? _tween;

    public override void StateStartedLogic()
    {
        _fourhtPhase.Active = true;
        _fadeScreen.Node.Active = true;
        _tween = _fadeScreen.FadeTo(0, 1).OwnedBy(this).OnComplete(SetCompleteState);
    }

    public override void SkipStateLogic() => _tween?.Kill();

    public override void EndState() { }
}
