using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.LevelMap;

/// <summary>What the session asks of the level map: it shows the map over the menu picture, and hands over the whole of a
/// level's parameters when the level is picked and again when it is loaded.</summary>
internal sealed class LevelParamsSelector(LevelSelector levelSelector, ILevelParamsProvider levelParamsProvider, IBackgroundService backgroundService)
    : ILevelParamsSelector
{
    private readonly ILevelParamsProvider _levelParamsProvider = levelParamsProvider;
    private readonly IBackgroundService _backgroundService = backgroundService;
    private readonly LevelSelector _levelSelector = levelSelector;
    private LevelParamsDTO? _levelParams;

    public event Action<LevelParamsDTO>? OnLevelParamsReady;

    public event Action<LevelParamsDTO>? OnLevelSelected;

    /// <summary>The parameters last handed out.</summary>
    public LevelParamsDTO? LevelParams => _levelParams;

    public void EnableSelection()
    {
        _levelParamsProvider.Init();
        _backgroundService.EnableBackground();
        _levelParamsProvider.Enable();
        _levelSelector.Enable();
        _levelParamsProvider.OnLevelParamsReady += SetReadyParameters;
        _levelParamsProvider.OnLevelSelected += SetLevelSelected;
    }

    public void DisableSelection()
    {
        _backgroundService.DisableBackground();
        _levelParamsProvider.Disable();
        _levelSelector.Disable();
        _levelParamsProvider.OnLevelParamsReady -= SetReadyParameters;
        _levelParamsProvider.OnLevelSelected -= SetLevelSelected;
    }

    private void SetLevelSelected() => OnLevelSelected?.Invoke(_levelParams = _levelParamsProvider.GetLevelParams());

    private void SetReadyParameters() => OnLevelParamsReady?.Invoke(_levelParams = _levelParamsProvider.GetLevelParams());
}
