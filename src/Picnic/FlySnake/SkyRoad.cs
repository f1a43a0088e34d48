using ZideridVelora.Common.Components;

namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A piece of the sky. Each time it jumps ahead of the kite, its coins, balloons and clock are laid out anew.</summary>
internal sealed class SkyRoad : Component
{
    [Authored] internal SkyRoadItemSpawner _spawner;
    [Authored] internal ChangeBG _changeBG;

    public void SpawnItem() => _spawner.Spawn();

    protected override void OnEnable() => _changeBG.OnChangeRoad += SpawnItem;

    protected override void OnStart() => _spawner.Spawn();

    protected override void OnDisable() => _changeBG.OnChangeRoad -= SpawnItem;
}
