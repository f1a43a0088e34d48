using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

internal interface IGameConfigProvider : IService
{
    event Action<GameConfig>? OnGameConfigChanged;

    GameConfig? GetGameConfig();

    void ChangeGameConfig();
}

/// <summary>The rules in force: the first of the configs it is given; none when it is given none.</summary>
internal sealed class GameConfigProvider(IReadOnlyList<GameConfig> configs) : IGameConfigProvider
{
    private readonly GameConfig? _currentGameConfig = configs.Count > 0 ? configs[0] : null;

    public event Action<GameConfig>? OnGameConfigChanged;

    public GameConfig? GetGameConfig() => _currentGameConfig;

    /// <summary>For a developer who has edited the config in force: every listener reads it again, and the stopwatch starts over.</summary>
    public void ChangeGameConfig()
    {
        if (_currentGameConfig is not null)
            OnGameConfigChanged?.Invoke(_currentGameConfig);
    }
}
