using ZideridVelora.Beach.Volleyball.Scene;
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Opponent;

namespace ZideridVelora.Beach.Volleyball.Spawning;

/// <summary>Creates the opponent once the player has a character: someone else, in everyday clothes.</summary>
internal sealed class EnemySpawner : Component
{
    [Authored] internal CharacterParamsSO? _spawnChar;
    [Authored] internal PlayerSpawner _spawner;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal List<CharacterParamsSO> _params = [];
    private VolleyballEnemyAI? _enemyAI;
    private bool _isEnemySpawned;

    static EnemySpawner() => GameLoop.WasReset += () => (OnSetEnemy, OnSpawnPlayerEnemy) = (null, null);

    public static event Action<EnemyAI>? OnSetEnemy;

    public static event Action<RandomCharParam, CharacterParamsSO>? OnSpawnPlayerEnemy;

    /// <summary>The candidates left once the player's own character is taken out.</summary>
    public static List<CharacterParamsSO> CandidatesBesides(IEnumerable<CharacterParamsSO> candidates, RandomCharParam player) =>
        [.. candidates.Where(profile => profile.Index != player.index)];

    public void PlayerSpawner_OnCharacterCreated(RandomCharParam record)
    {
        if (_isEnemySpawned)
            return;
        _params = CandidatesBesides(_params, record);
        var profile = _spawnChar ?? Dice.Pick(_params);
        _enemyAI = _clientHolder.CreateOverridedInstanceSync<VolleyballEnemyAI>(profile.ToEmptyCharacterParam());
        _enemyAI.PlayerSpawner_OnCharacterCreated(_spawner.CreatedCharacter!);
        _isEnemySpawned = true;
        _enemyAI.Node.Active = true;
        OnSetEnemy?.Invoke(_enemyAI);
        OnSpawnPlayerEnemy?.Invoke(record, profile);
    }

    // The moves are made while the scene loads, and not in the frames in which the match first shows them.
    protected override void OnCreate()
    {
        var party = OrderController.Order.orderParams.GuestsAndClient.Select(record => Cast.Of(record.characterType, record.characterGenderType));
        foreach (var rig in party.Concat(_params.Select(profile => profile.Rig)).Distinct())
            VolleyballClips.BakeFor(rig);
    }

    protected override void OnEnable() => PlayerSpawner.OnCharacterParamsCreated += PlayerSpawner_OnCharacterCreated;

    protected override void OnDisable() => PlayerSpawner.OnCharacterParamsCreated -= PlayerSpawner_OnCharacterCreated;
}
