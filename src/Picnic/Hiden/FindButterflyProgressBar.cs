namespace ZideridVelora.Picnic.Hiden;

/// <summary>Fills the bar by one share for each butterfly caught; every spawned one caught fills it.</summary>
internal sealed class FindButterflyProgressBar : Component
{
    [Authored] internal UIProgressbar _uiProgressBar;
    [Authored] internal SpawnerButterfly _spawner;
    private float _maxFillCount;
    private float _currentProgress;

    public float Progress => _currentProgress;

    public void SetMaxValue(int count) => _maxFillCount = count;

    public void AddProgress()
    {
        // The count is read from the spawner when its event came before this bar listened.
        if (_maxFillCount <= 0)
            _maxFillCount = _spawner.GetCountSpawnButterfly();
        if (_maxFillCount <= 0)
            return;
        _currentProgress += 1 / _maxFillCount;
        _uiProgressBar.SetValue(_currentProgress);
    }

    protected override void OnEnable()
    {
        _spawner.OnSpawnButterFly += SetMaxValue;
        Butterfly.OnTakeButterFly += AddProgress;
        if (_spawner.GetCountSpawnButterfly() > 0)
            SetMaxValue(_spawner.GetCountSpawnButterfly());
    }

    protected override void OnDisable()
    {
        _spawner.OnSpawnButterFly -= SetMaxValue;
        Butterfly.OnTakeButterFly -= AddProgress;
    }
}
