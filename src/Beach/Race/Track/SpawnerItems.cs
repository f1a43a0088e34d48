namespace ZideridVelora.Beach.Race.Track;

/// <summary>Puts a fixed set of toys at their points, each reset.</summary>
internal sealed class SpawnerItems : Component
{
    [Authored] internal Barricade.Barricade[] _barricades = [];
    [Authored] internal Node[] _spawnPoints = [];

    public void SpawnObjcets()
    {
        for (var i = 0; i < _barricades.Length && i < _spawnPoints.Length; i++)
        {
            _barricades[i].Node.Position = _spawnPoints[i].Position;
            _barricades[i].ResetStats();
        }
    }

    public Barricade.Barricade[] GetBarricades() => _barricades;
}
