/*
 * Moves its node in a straight line at even speed to _endPoint over _timeTween seconds, then
 * raises OnFinished; disabling the component kills a glide still under way.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>Glides its node to a point when the scene starts.</summary>
internal sealed class MovePicnicCamera : Component
{
    [Authored] internal Node _endPoint;
    [Authored] internal float _timeTween = 1;
    private Tween? _tween;

    public event Action? OnFinished;

    public void Move() =>
        _tween = Node.MoveTo(_endPoint.Position, _timeTween).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => OnFinished?.Invoke());

    public void StopTween() => _tween?.Kill();

    protected override void OnStart() => Move();

    protected override void OnDisable() => StopTween();
}
