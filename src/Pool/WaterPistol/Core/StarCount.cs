using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>Collects points from every destroyed balloon into a bar of 0 to 100, which turns into stars at the end.</summary>
internal sealed class StarCount : IStarCountVisitor, IService, IDisableable, IStarCount
{
    public const float MaxStarCount = 100;
    public const float MinStarCount = 0;
    private const int AdvertSwitchOn = 2;
    private const float AdvertSeconds = 2;

    private readonly StarConverter _starConverter;
    private readonly IGameConfigProvider _gameConfigProvider;
    private readonly UIProgressbar _progressBar;
    private GameConfig _gameConfig;
    private float _currentStarCount;

    public StarCount(AllServices container)
    {
        _progressBar = container.Single<IUIView>().GetUIView<UIProgressbar>()!;
        _gameConfigProvider = container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig();
        _gameConfigProvider.OnGameConfigChanged += HandleGameConfigChange;
        _currentStarCount = 0;
        _starConverter = new StarConverter(_gameConfig.StarCountList);
    }

    public void Visit(IExitableState? state)
    {
        _currentStarCount = Math.Clamp(_currentStarCount + PointsFor(state), MinStarCount, MaxStarCount);
        UpdateView();
    }

    public int GetCurrentStarsAmount() => _starConverter.ConvertToStarAmount(_currentStarCount);

    public void Disable() => _gameConfigProvider.OnGameConfigChanged -= HandleGameConfigChange;

    private int PointsFor(IExitableState? state) => state switch
    {
        Fly => _gameConfig.StarMultiplierForFlyingDeath,
        Normal => _gameConfig.StarMultiplierForNotThrownDeath,
        Hit => _gameConfig.StarMultiplierForPlayerHit,
        _ => 0,
    };

    private void UpdateView()
    {
        var share = _currentStarCount / MaxStarCount;
        if (share >= 0.5f && (_currentStarCount - 1) / MaxStarCount < 0.5f && FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) == AdvertSwitchOn)
        {
            Log.Info("AB_More_inter Interstitial");
            SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, AdvertSeconds);
        }
        _progressBar.SetValue(share);
    }

    private void HandleGameConfigChange(GameConfig config) => _gameConfig = config;
}

/// <summary>Turns the points into stars by the bands of the configuration, which add up to 100.</summary>
internal sealed class StarConverter
{
    private readonly List<int> _starAmountMapping;

    public StarConverter(List<int> starAmountMapping)
    {
        if (starAmountMapping.Sum() != 100)
            throw new ArgumentOutOfRangeException(nameof(_starAmountMapping), "Star amount mapping sum must be 100.");
        _starAmountMapping = starAmountMapping;
    }

    /// <summary>
    /// The count, rounded to a whole one with halves to the even; within the first band, 0 included, it earns the first star.
    /// A count beyond every band, which the clamped count never reaches, earns none.
    /// </summary>
    public int ConvertToStarAmount(float count)
    {
        var whole = (int)MathF.Round(count, MidpointRounding.ToEven);
        return whole > 100 ? 0 : StarBands.StarsFor(_starAmountMapping, whole);
    }
}
