using Workbench.Plays.Shared;

namespace Workbench.Plays.Hinting;

/// <summary>The photo shoot needs a party's client.</summary>
internal sealed class PhotoShootPreparation : Preparation
{
    public override bool AppliesTo(string scene) => scene == PhotoShootScene.Name;

    public override void Prepare(string scene) => new PartyPreparation().Prepare(scene);
}
