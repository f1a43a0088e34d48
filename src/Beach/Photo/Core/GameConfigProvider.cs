using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

internal interface IGameConfigProvider : IService
{
    event Action<GameConfig>? OnGameConfigChanged;

    GameConfig? CurrentConfig { get; }

    void ChangeGameConfig(GameConfig config);
}

/// <summary>The rules in force: the first of the configs it is given, until a developer switches to another.</summary>
internal sealed class GameConfigProvider(IReadOnlyList<GameConfig> configs) : IGameConfigProvider
{
    public event Action<GameConfig>? OnGameConfigChanged;

    public GameConfig? CurrentConfig { get; private set; } = configs.Count > 0 ? configs[0] : null;

    /// <summary>Also when the config is the one in force: the listeners start over from it.</summary>
    public void ChangeGameConfig(GameConfig config)
    {
        CurrentConfig = config;
        OnGameConfigChanged?.Invoke(config);
    }
}
