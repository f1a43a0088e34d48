/*
 * Polls the mouse and the touches each frame and remembers whether a press that began on this
 * component's own colliders is still held. IsHitMe decides ownership by comparing the nearest
 * TouchRingInput above a collider with this one. The mouse and a finger exclude each other, as a
 * held finger skips the mouse and a held mouse skips the touches.
 */
namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>Keeps track of a press on its own ring, by the mouse or a finger; it tells nobody.</summary>
internal sealed class TouchRingInput : Component
{
    private readonly List<Collider> _hits = [];

    [Authored] internal bool _interactable = true;
    [Authored] internal bool isCastOnlyUpperCollider;
    [Authored] internal Camera? _mainCam;

    /// <summary>
    /// The finger holding this ring, or -1 for none.
    /// </summary>
    private int _touchID = -1;
    private Vector2 _startPos;
    private bool _mouseDrag;

    public void SetInteractable(bool on)
    {
        _interactable = on;
        _touchID = -1;
        if (!on)
            _mouseDrag = false;
    }

    public Camera? GetMyMainCamera() => _mainCam;

    protected override void OnStart() => _mainCam ??= Camera.Main;

    protected override void OnUpdate()
    {
        if (!_interactable)
            return;
        if (_touchID == -1)
        {
            if (Mouse.WasPressed() && IsHitMe(Mouse.Position))
                (_startPos, _mouseDrag) = (Mouse.Position, true);
            else if (Mouse.WasReleased())
                _mouseDrag = false;
        }

        if (_mouseDrag)
            return;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && IsHitMe(touch.Position))
                _touchID = touch.FingerId;
            else if (touch.IsOver && touch.FingerId == _touchID)
                _touchID = -1;
        }
    }

    private bool IsHitMe(Vector2 screen)
    {
        if ((_mainCam.OrNull() ?? Camera.Main) is not { } camera)
            return false;
        Physics2D.OverlapPointAll(camera.ScreenToWorld(screen), into: _hits);
        // Here the first collider has to be this ring's own, so one lying over it hides the ring
        // from the press.
        if (isCastOnlyUpperCollider)
            return _hits.Count > 0 && _hits[0].Node.GetInParent<TouchRingInput>() == this;
        return _hits.Exists(hit => hit.Node.GetInParent<TouchRingInput>() == this);
    }
}
