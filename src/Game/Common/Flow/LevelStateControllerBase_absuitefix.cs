namespace ZideridVelora.Common.Flow;

/// <summary>Drops the third step of the controller on its node, for the players whom a remote switch picks.</summary>
internal sealed class LevelStateControllerBase_absuitefix : Component
{
    private const int DroppedStep = 2;

    protected override void OnCreate()
    {
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix) && Node.Get<LevelStateControllerBase>()?._allStates is { Count: > DroppedStep } steps)
            steps.RemoveAt(DroppedStep);
    }
}
