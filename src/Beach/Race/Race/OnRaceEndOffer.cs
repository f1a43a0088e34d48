using ZideridVelora.Beach.Race.Follow;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>The tidying at the end of a race: the camera stops, the roads stop reacting, the race's objects go, the coins come in.</summary>
internal sealed class OnRaceEndOffer : Component
{
    [Authored] internal RaceCameraFollower? _cam;
    [Authored] internal UIPanelBase? _coinsPanel;
    [Authored] internal Node[] _goToOff = [];

    private Road[] _spawnedRoads = [];

    public void SetSpawnedRoads(Road[] roads) => _spawnedRoads = roads;

    protected override void OnEnable() => BaseGameController.OnGameOver += Offer;

    protected override void OnDisable() => BaseGameController.OnGameOver -= Offer;

    private void Offer()
    {
        BaseGameController.OnGameOver -= Offer;
        _cam?.Enabled = false;
        // A generated track may have laid no roads: then there are none to switch off.
        foreach (var road in _spawnedRoads)
            road.DisableCollider();
        foreach (var item in _goToOff)
            item.Active = false;
        _coinsPanel ??= CoinsSystem.Instance.OrNull()?.Node.Get<UIPanelBase>();
        _coinsPanel?.Show();
    }
}
