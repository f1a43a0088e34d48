namespace ZideridVelora.Beach.Cafe.Props;

/// <summary>A holder that slides a plate, a bottle or the carton into view and out again.</summary>
internal sealed class MovedItem : Component
{
    private const float HideSeconds = 0.5f;

    [Authored] internal Node _showPlatePos;
    [Authored] internal float _durationShowTween = 1.5f;
    private Vector3 _hidePostion;
    private Tween? _moveTween;

    public event Action? OnFinishedMove;

    public void Show(Action? onShown = null) => Slide(_showPlatePos.Position, _durationShowTween, () =>
    {
        onShown?.Invoke();
        OnFinishedMove?.Invoke();
    });

    public void Hide(Action? onHidden = null) => Slide(_hidePostion, HideSeconds, onHidden);

    /// <summary>Puts the holder back where the running slide began.</summary>
    public void CancelMove()
    {
        _moveTween?.Rewind();
        _moveTween?.Kill();
    }

    protected override void OnCreate() => _hidePostion = Node.Position;

    private void Slide(Vector3 to, float seconds, Action? onArrived)
    {
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(to, seconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(onArrived);
    }
}
