using Workbench.Plays.Shared;

namespace Workbench.Plays.Hinting;

/// <summary>The photo shoot needs a party's client, and the lesson and the tablet a party to go home to.</summary>
internal sealed class PhotoShootPreparation : Preparation
{
    public override bool AppliesTo(string scene) => scene is PhotoShootScene.Name or HintsScene.Name or TabletScene.Name;

    public override void Prepare(string scene) => new PartyPreparation().Prepare(scene);
}
