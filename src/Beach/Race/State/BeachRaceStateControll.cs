namespace ZideridVelora.Beach.Race.State;

/// <summary>A holder of the race's steps that leaves the running of them to the scene's step controller.</summary>
internal sealed class BeachRaceStateControll : BaseGameController
{
    [Authored] internal List<LevelStateBase> _States = [];
    [Authored] internal LevelStateBase? _CurrentState;

    public void SkipState() { }
}
