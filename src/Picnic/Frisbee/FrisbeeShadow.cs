/*
 * Keeps a shadow sprite under a target node. Enable starts a fade-in, which sets _isEnabled once
 * the middle alpha is reached; from then on OnLateUpdate shapes the shadow, comparing the target's
 * height with that of the frame before.
 */
namespace ZideridVelora.Picnic.Frisbee;

/// <summary>The frisbee's shadow on the grass: it follows along, darker and smaller as the frisbee sinks, paler and larger as it climbs.</summary>
internal sealed class FrisbeeShadow : Component
{
    [Authored] internal SpriteRenderer _shadowRenderer;
    [Authored] internal Node _target;
    [Authored] internal float _maxAlpha = 0.5f;
    [Authored] internal float _minAlpha = 0.15f;
    [Authored] internal Vector3 _maxScale = new(1.3f, 1.3f, 1);
    [Authored] internal Vector3 _minScale = new(0.7f, 0.7f, 1);
    private Vector3 _currentPosition;
    private bool _isEnabled;
    private Routine? _fading;

    public void Enable()
    {
        Node.Active = true;
        // Two fades at once would both raise the alpha and double its speed.
        StopRoutine(_fading);
        _fading = StartRoutine(FadeIn());
    }

    public void Disable()
    {
        Node.Active = false;
        _isEnabled = false;
    }

    protected override void OnStart() => _currentPosition = _target.Position;

    protected override void OnLateUpdate()
    {
        if (!_isEnabled)
            return;
        Follow();
        // The step is a share of the gap that is left: a frame of 0.02 s closes a fiftieth of it,
        // so scale and alpha slow down as they near their limits.
        var step = Scalar.Clamp01(Clock.DeltaTime);
        // The direction of travel decides, not the height; in level flight the shadow keeps its
        // look.
        var sinking = _target.Position.Y < _currentPosition.Y;
        if (_target.Position.Y != _currentPosition.Y)
        {
            Node.LocalScale = Vector3.Lerp(Node.LocalScale, sinking ? _minScale : _maxScale, step);
            SetAlpha(Scalar.Lerp(_shadowRenderer.Color.A, sinking ? _maxAlpha : _minAlpha, step));
        }

        _currentPosition = _target.Position;
        Node.LocalRotation = _target.LocalRotation;
    }

    private IEnumerator FadeIn()
    {
        // Limits of 0.55 and 0.15 give 0.35, reached in about 0.35 s, since the alpha gains one a
        // second.
        var target = (_maxAlpha + _minAlpha) * 0.5f;
        SetAlpha(0);
        while (_shadowRenderer.Color.A < target)
        {
            yield return Wait.EndOfFrame;
            Follow();
            SetAlpha(Math.Min(target, _shadowRenderer.Color.A + Clock.DeltaTime));
        }

        _isEnabled = true;
    }

    private void Follow() => Node.Position = Node.Position with { X = _target.Position.X };

    private void SetAlpha(float alpha) => _shadowRenderer.Color = _shadowRenderer.Color.WithAlpha(alpha);
}
