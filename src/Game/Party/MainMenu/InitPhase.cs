namespace ZideridVelora.Party.MainMenu;

/// <summary>Chooses the long introduction for the first visit of a process, and the short one after that.</summary>
internal sealed class InitPhase : LevelStateBase
{
    private static bool _firstLauchDone;

    [Authored] internal LevelStateControllerBase _levelStateController;
    [Authored] internal List<LevelStateBase> _first = [];
    [Authored] internal List<LevelStateBase> _second = [];

    static InitPhase() => GameLoop.WasReset += () => _firstLauchDone = false;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        _levelStateController.RebuildSequence(_firstLauchDone ? _second : _first);
        _firstLauchDone = true;
        SetCompleteState();
    }
}
