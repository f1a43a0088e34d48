namespace Workbench.Plays.Kit;

/// <summary>The stall's level button needs a party, and somewhere to go.</summary>
internal sealed class GameplayKitPreparation : Preparation
{
    public override bool AppliesTo(string scene) => scene == GameplayKitScene.Name;

    public override void Prepare(string scene)
    {
        OrderController.LoadDebugOrder();
        Stage.Define($"{GameplayKitScene.Game}", game => game.AddCamera());
    }
}
