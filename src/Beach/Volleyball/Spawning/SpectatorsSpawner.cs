using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Spawning;

/// <summary>Seats up to four of the party's other guests along the field to watch.</summary>
internal sealed class SpectatorsSpawner : Component
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal List<Node> _guestsPositions = [];

    /// <summary>The guests who watch: neither the player nor the opponent, and no more than there are places.</summary>
    public static List<RandomCharParam> Watchers(IEnumerable<RandomCharParam> guests, int playerIndex, int enemyIndex, int places) =>
        [.. guests.Where(guest => guest.index != playerIndex && guest.index != enemyIndex).Take(places)];

    public void EnemySpawner_OnSpawnPlayerEnemy(RandomCharParam player, CharacterParamsSO enemy)
    {
        var watchers = Watchers([.. OrderController.Order.orderParams.Guests], player.index, enemy.Index, _guestsPositions.Count);
        for (var i = 0; i < watchers.Count; i++)
        {
            var guest = _clientHolder.CreateOverridedInstanceSync<Spectators>(watchers[i]);
            guest.Node.Position = _guestsPositions[i].Position;
            guest.Node.Rotation = _guestsPositions[i].Rotation;
        }
    }

    protected override void OnEnable() => EnemySpawner.OnSpawnPlayerEnemy += EnemySpawner_OnSpawnPlayerEnemy;

    protected override void OnDisable() => EnemySpawner.OnSpawnPlayerEnemy -= EnemySpawner_OnSpawnPlayerEnemy;
}
