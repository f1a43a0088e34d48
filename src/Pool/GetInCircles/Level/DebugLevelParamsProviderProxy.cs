namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>
/// Plays the level and picks set on the bootstrap: it loads that level as soon as the map opens, whatever is picked there.
/// The wrapped provider still loads the saved picks, but only this proxy's events are heard.
/// </summary>
internal sealed class DebugLevelParamsProviderProxy(DebugParamsDTO debugParams, ILevelParamsProvider defaultProvider, ILevelSelector levelSelector)
    : ILevelParamsProvider
{
    private readonly ILevelParamsProvider _defaultProvider = defaultProvider;
    private readonly ILevelSelector _levelSelector = levelSelector;
    private readonly DebugParamsDTO _debugParams = debugParams;
    private LevelComponentsContainer? _loadedLevel;

    public event Action? OnLevelParamsReady;

    public event Action? OnLevelSelected;

    public void Init() => _defaultProvider.Init();

    public void Enable()
    {
        _defaultProvider.Enable();
        _levelSelector.OnLevelLoaded += SetLoadedLevel;
        _levelSelector.ForceLoadLevel(_debugParams.DebugLevel);
    }

    public void Disable()
    {
        _defaultProvider.Disable();
        _levelSelector.OnLevelLoaded -= SetLoadedLevel;
    }

    public LevelParamsDTO GetLevelParams() => new(
        _debugParams.ShouldOverrideCompleteConditions ? _debugParams.DebugCompleteConditions : _debugParams.DebugLevel.LevelCompleteConditions,
        _loadedLevel,
        _debugParams.DebugLevel,
        _debugParams.DebugCharacter.CreateCharParam(),
        _debugParams.DebugWeapon,
        _debugParams.DebugBoat);

    private void SetLoadedLevel(LevelComponentsContainer level)
    {
        _loadedLevel = level;
        OnLevelSelected?.Invoke();
        OnLevelParamsReady?.Invoke();
    }
}
