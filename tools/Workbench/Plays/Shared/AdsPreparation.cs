namespace Workbench.Plays.Shared;

/// <summary>By the time a player has got to any scene, the ads service has started.</summary>
internal sealed class AdsPreparation : Preparation
{
    public override bool IsGameReady => AdsManager.current is not null;
}
