using ZideridVelora.Pool.WaterGun.Scene;

namespace Workbench.Plays.Pool;

/// <summary>The water-gun gallery: no location leads here, so the workbench opens it.</summary>
[Scene(Name)]
internal sealed class PoolWaterGunScene : SceneDefinition
{
    public const string Name = "PoolWaterGun";

    protected override void Compose(SceneBuilder scene) => scene.AddWaterGun(scene.AddMiniGameKit(back: Scenes.BeachMainLocation));
}
