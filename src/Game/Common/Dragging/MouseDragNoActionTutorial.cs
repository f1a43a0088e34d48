/*
 * Counts the time during which the mouse is not held and, once that exceeds _delay, plays a yoyo
 * scale tween on _target. A drag start and the tween's own completion both lead to Abort, which
 * clears the tween and the count, so an untouched object pulses again after another full delay.
 */
namespace ZideridVelora.Common.Dragging;

/// <summary>Pulses a draggable when nothing has been touched for a while.</summary>
internal sealed class MouseDragNoActionTutorial : Component
{
    private const float LegSeconds = 0.35f;
    private const int Legs = 6;

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal Node _target;
    [Authored] internal float _delay = 3;
    [Authored] internal float _multiplyer = 1.1f;
    private float _timer;
    private Vector3 _defScale;
    private Tween? _sequence;

    protected override void OnComposed()
    {
        _mouseDrag ??= Node.Get<MouseDrag>()!;
        _target ??= Node;
    }

    protected override void OnEnable() => _mouseDrag.OnDragStart += Abort;

    protected override void OnStart() => _defScale = _target.LocalScale;

    protected override void OnUpdate()
    {
        // The count stands still here, neither growing nor resetting.
        if (!_mouseDrag.IsDragEnabled || _mouseDrag.IsDraggingNow)
            return;
        _timer = Mouse.IsHeld() ? 0 : _timer + Clock.DeltaTime;
        // The timer runs on during a pulse, so the stored tween is what prevents a second one.
        if (_timer <= _delay || _sequence is not null)
            return;
        _target.LocalScale = _defScale;
        _sequence = _target.ScaleTo(_defScale * _multiplyer, LegSeconds).Yoyo(Legs).OnComplete(() => Abort(_mouseDrag)).OwnedBy(this);
    }

    protected override void OnDisable() => _mouseDrag.OnDragStart -= Abort;

    private void Abort(MouseDrag drag)
    {
        if (_sequence is not null)
        {
            _sequence.Kill();
            _target.LocalScale = _defScale;
        }
        (_sequence, _timer) = (null, 0);
    }
}
