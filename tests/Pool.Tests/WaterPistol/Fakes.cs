using ZideridVelora.Common.Services;
using ZideridVelora.Common.Ui;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.Tests.WaterPistol;

internal sealed class FakeConfigs(GameConfig config) : IGameConfigProvider
{
    public event Action<GameConfig>? OnGameConfigChanged;

    public GameConfig GetGameConfig() => config;

    /// <summary>
    /// Raises the event with the same config object that GetGameConfig returns.
    /// </summary>
    public void Change() => OnGameConfigChanged?.Invoke(config);
}

internal sealed class FakeViews(params UIPanelBase[] views) : IUIView
{
    /// <summary>
    /// Gives the first view of the requested type in constructor order, or null when there is none.
    /// </summary>
    public T? GetUIView<T>() where T : UIPanelBase => views.OfType<T>().FirstOrDefault();
}

internal sealed class FakeBonuses : IBonusService
{
    public List<(IBonusAddable Receiver, BonusType Kind)> Receivers { get; } = [];

    public List<Vector3> Spawns { get; } = [];

    public void HandleSpawnOfBonus(Vector3 at) => Spawns.Add(at);

    /// <summary>
    /// Records the receiver without ever crediting it, so a test using this fake must add amounts
    /// itself.
    /// </summary>
    public void RegisterBonusAddable(IBonusAddable bonusAddable, BonusType bonusType) => Receivers.Add((bonusAddable, bonusType));
}

internal sealed class FakeReceiver : IBonusAddable
{
    public List<int> Amounts { get; } = [];

    public void AddRequiredAmount(int amount) => Amounts.Add(amount);
}

internal sealed class FakePlayer(Vector3 at) : IPlayer
{
    public int Hits { get; private set; }

    public Vector3 At { get; set; } = at;

    public void TakeHit() => Hits++;

    public Vector3 GetCurrentPosition() => At;
}

/// <summary>Gives its characters a second after it is asked, as the game's own does.</summary>
internal sealed class FakeEnemies(params PoolCharacter[] characters) : IEnemyService
{
    public async Task<List<PoolCharacter>> GetTutorialCharacter()
    {
        // Waits on the engine's clock, so the list does not arrive until the test has run frames
        // for a second.
        await Clock.DelayAsync(1);
        return [.. characters];
    }
}

internal sealed class TestRunner : RoutineHost;
