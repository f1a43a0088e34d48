namespace ZideridVelora.Pool.WaterSlide.UserInterface;

/// <summary>A racer's face on the bar at the top, from the start to the finish.</summary>
internal sealed class ProgressIndicator : Component
{
    [Authored] internal RectNode _self;
    [Authored] internal Vector2 _startAnchoredPosition;
    [Authored] internal Vector2 _endAnchoredPosition;

    public void SetProgress(float t) => _self.AnchoredPosition = Vector2.Lerp(_startAnchoredPosition, _endAnchoredPosition, Scalar.Clamp01(t));
}

/// <summary>Keeps both racers' marks on the bar where the racers are.</summary>
internal sealed class ProgressIndicationSystem : Component
{
    [Authored] internal ProgressIndicator _playerProgressIndicator;
    [Authored] internal ProgressIndicator _enemyProgressIndicator;
    private IProgressCalculation? _playerProgressCalculation;
    private IProgressCalculation? _enemyProgressCalculation;

    public void Initialize(IProgressCalculation player, IProgressCalculation enemy) =>
        (_playerProgressCalculation, _enemyProgressCalculation) = (player, enemy);

    protected override void OnUpdate()
    {
        if (_playerProgressCalculation is not null)
            _playerProgressIndicator.SetProgress(_playerProgressCalculation.CalculateProgress());
        if (_enemyProgressCalculation is not null)
            _enemyProgressIndicator.SetProgress(_enemyProgressCalculation.CalculateProgress());
    }
}
