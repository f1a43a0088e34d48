namespace Workbench.Plays.Shared;

/// <summary>By the time a player has got to any scene, the ads service has started.</summary>
internal sealed class AdsPreparation : Preparation
{
    public override bool IsGameReady => AdsManager.current is not null;

    // After the first launch an interstitial may follow the main menu, and the jump from there is not the player's doing.
    public override void Prepare(string scene)
    {
        if (UsableItemStore.GetAppLauchCount() > 1 && SceneLoader.GetCurrentScene() == Scenes.MainMenu)
            Buffer.DisableNextInter();
    }
}
