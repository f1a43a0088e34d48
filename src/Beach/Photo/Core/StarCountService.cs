using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Counts what a finished photo is worth.</summary>
internal interface IStarCountVisitor
{
    void Visit();
}

/// <summary>The safari's star points, from 0 to 100, shown on the star bar; they become stars when the win panel opens.</summary>
internal sealed class StarCountService : IStarCountVisitor, IDisableable
{
    public const float MaxStarCount = 100;
    public const float MinStarCount = 0;

    private readonly UIProgressbar _progressBar;
    private readonly StarConverter _starConverter;
    private readonly IGameConfigProvider _gameConfigProvider;
    private GameConfig _gameConfig;
    private float _currentStarCount;

    /// <summary>The bands are those of the config in force now; a later config changes only the points a photo earns.</summary>
    public StarCountService(UIProgressbar progressBar)
    {
        _progressBar = progressBar;
        _gameConfigProvider = AllServices.Container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig()!;
        _gameConfigProvider.OnGameConfigChanged += HandleConfigChange;
        _starConverter = new StarConverter(_gameConfig.StarCountObtainList);
    }

    public float CurrentStarCount => _currentStarCount;

    public void Visit() => UpdateCurrentStarAmount(_gameConfig.StarAmountForPhoto);

    public void UpdateCurrentStarAmount(float amount)
    {
        _currentStarCount = Math.Clamp(_currentStarCount + amount, MinStarCount, MaxStarCount);
        _progressBar.SetValue(_currentStarCount / MaxStarCount);
    }

    public int GetCurrentStarAmount() => _starConverter.ConvertToStarAmount(_currentStarCount);

    public void Disable() => _gameConfigProvider.OnGameConfigChanged -= HandleConfigChange;

    private void HandleConfigChange(GameConfig config) => _gameConfig = config;
}
