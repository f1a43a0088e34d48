/*
 * Starts and stops the birds of the flight: Spawn, called by FlySnakeGameController.StartGame,
 * switches birds on at shuffled points, and StopSpawn keeps them from coming back at the left
 * border.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>Sends a few birds off from shuffled start points when the flight begins.</summary>
internal sealed class FlySnakeBirdSpawner : Component
{
    [Authored] internal FlySnakeBird[] _birds = [];
    [Authored] internal Node[] _spawnPoints = [];
    [Authored] internal int _countSpawn = 2;

    public void Spawn()
    {
        _spawnPoints = _spawnPoints.Shuffle();
        _birds = _birds.Shuffle();
        // The smallest of the three wins, so neither array is overrun: a _countSpawn of 2 with one
        // point sends one bird.
        var count = Math.Min(_countSpawn, Math.Min(_birds.Length, _spawnPoints.Length));
        for (var i = 0; i < count; i++)
        {
            _birds[i].Node.Active = true;
            _birds[i].Node.Position = _spawnPoints[i].Position;
            _birds[i].SetSpawnPoint(_spawnPoints);
        }
    }

    public void StopSpawn() => _birds.ForEach(bird => bird.StopMove());
}
