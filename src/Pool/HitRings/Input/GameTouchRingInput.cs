/*
 * Each frame OnUpdate checks the gates, then lets MouseUpdate or TouchUpdate feed one shared path:
 * TryToSetCurrentInteractable picks the target on a press, and the OnDrag...Interactable methods
 * pass the pull to it, slide the camera pivot and raise the public events. The mouse and a finger
 * exclude each other through _mouseDrag and _touchID, so one pull isn't handled twice. Init has to
 * run before input is taken, and again after Shutdown or the end of a level, since both clear
 * _initialized and detach the handlers.
 */
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Steps;

namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>
/// Turns the mouse and the fingers into pulls on the rings: a press finds the ring under it, the drag and the release go to
/// that ring. A pull near an edge of the screen, going on towards it, slides the view that way. Nothing is taken while a
/// bonus holds the input, while the game is paused, when no launch is left, or between levels.
/// </summary>
internal sealed class GameTouchRingInput : Component
{
    private readonly List<Collider> _hits = [];

    [Authored] internal LaucherController _laucherController;
    [Authored] internal CommandStepsCounter _stepsCounter;
    [Authored] internal bool _interactable = true;

    /// <summary>Tries only the front-most collider under a press.</summary>
    [Authored] internal bool isCastOnlyUpperCollider;
    [Authored] internal Camera? _mainCam;
    [Authored] internal ForcePowerVisual? _powerVisual;
    [Authored] internal bool _useMoveCamera;
    [Authored] internal Node? _cameraPivot;
    [Authored] internal float _edgeDeltaSizeVertical = 0.25f;
    [Authored] internal float _edgeDeltaSizeHorizontal = 0.3f;
    [Authored] internal float _maxDeltaPositin = 2;
    [Authored] internal float _maxDeltaPixels = 300;

    private PoolRingForceVisual? _poolRingForceVisual;
    /// <summary>
    /// The target of the pull in progress, null between pulls; MouseUpdate looks for a new press
    /// just when it is null.
    /// </summary>
    private IInteractable? _currentInteractable;
    /// <summary>
    /// The finger that owns the pull, or -1 when no finger does.
    /// </summary>
    private int _touchID = -1;
    private Vector2 _startDragPos;
    /// <summary>
    /// The edge zone the press began in, in the form GetCameraMoveVector returns. It stays fixed
    /// for the whole pull, so a drag that wanders to another edge doesn't slide the view there.
    /// </summary>
    private Vector2 _cameraMoveVector;
    /// <summary>
    /// The pivot's resting place, taken in Init; slides are measured from it, so the pivot must be
    /// at rest when Init runs.
    /// </summary>
    private Vector3 _cameraStartLocalPosition;
    private bool _mouseDrag;
    private bool _initialized;
    private List<Node> _blockers = [];

    public event Action<Vector2>? OnTouchStart;

    public event Action<Vector2>? OnTouchEnd;

    public event Action<Vector2>? OnTouchDrag;

    public bool IsInteractable => _interactable;

    public bool IsInitialized => _initialized;

    public bool IsBlocked => _blockers.Count > 0;

    public void Init()
    {
        // Detaching before attaching keeps one subscription however often Init runs. _interactable
        // is left as it stands, and input needs it as well as _initialized.
        _laucherController.OnAllRingsHited -= OnAllRingsHited;
        _laucherController.OnAllRingsHited += OnAllRingsHited;
        _stepsCounter.OnStepsCountChenge -= OnStepsCountChenge;
        _stepsCounter.OnStepsCountChenge += OnStepsCountChenge;
        _mainCam ??= Camera.Main;
        if (_cameraPivot is not null)
            _cameraStartLocalPosition = _cameraPivot.LocalPosition;
        _initialized = true;
        _blockers = [];
        _currentInteractable = null;
    }

    public void AddBlocker(Node blocker)
    {
        // A node is listed once, so a single RemoveBlocker frees it even after several adds; input
        // resumes when the last blocker has gone.
        if (!_blockers.Contains(blocker))
            _blockers.Add(blocker);
    }

    public void RemoveBlocker(Node blocker) => _blockers.Remove(blocker);

    public void RemoveAllBlockers() => _blockers = [];

    public void SetInteractable(bool on)
    {
        _interactable = on;
        // The finger is forgotten in both directions, so its later moves and its lifting are
        // ignored; a mouse drag is cut off just when input goes off.
        _touchID = -1;
        if (!on)
            _mouseDrag = false;
    }

    public Camera? GetMyMainCamera() => _mainCam;

    /// <summary>Which edge of the screen a position lies by: x +1 right, -1 left; y -1 bottom, +1 top; 0 in the middle.</summary>
    internal static Vector2 GetCameraMoveVector(Vector2 position, Vector2 screen, float horizontal, float vertical)
    {
        // On a 1000 by 800 screen with shares 0.3 and 0.25, x counts as right from 700 and left up
        // to 300, y as bottom up to 200 and top from 600; the point (900, 400) gives (1, 0).
        var x = position.X >= screen.X - horizontal * screen.X ? 1 : position.X <= horizontal * screen.X ? -1 : 0;
        var y = position.Y <= vertical * screen.Y ? -1 : position.Y >= screen.Y - vertical * screen.Y ? 1 : 0;
        return new(x, y);
    }

    protected override void OnUpdate()
    {
        if (!_initialized || !_interactable || _blockers.Count > 0 || PauseManager.IsPaused())
            return;
        // The mouse is read just while no finger owns the pull, and fingers just while the mouse
        // doesn't drag. The mouse goes first, so a press it takes here keeps TouchUpdate out in
        // the same frame.
        if (_touchID == -1)
            MouseUpdate();
        if (!_mouseDrag)
            TouchUpdate();
    }

    protected override void OnDisable() => Unsubscribe();

    private void MouseUpdate()
    {
        if (_currentInteractable is null)
        {
            if (Mouse.WasPressed() && TryToSetCurrentInteractable(Mouse.Position))
            {
                _mouseDrag = true;
                OnDragStartInteractable(Mouse.Position);
            }

            return;
        }

        // A target without a mouse drag isn't the mouse's to move.
        if (!_mouseDrag)
            return;
        if (Mouse.IsHeld())
            OnDragInteractable(Mouse.Position);
        if (Mouse.WasReleased())
        {
            OnDragEndInteractable(Mouse.Position);
            _mouseDrag = false;
        }
    }

    private void TouchUpdate()
    {
        foreach (var touch in Touches.All)
        {
            switch (touch.Phase)
            {
                // The finger is remembered just when its press found a target; a touch on empty
                // water leaves _touchID at -1 and its moves are ignored.
                case TouchPhase.Began when TryToSetCurrentInteractable(touch.Position):
                    _touchID = touch.FingerId;
                    OnDragStartInteractable(touch.Position);
                    break;
                case TouchPhase.Moved when _touchID != -1 && _touchID == touch.FingerId:
                    OnDragInteractable(touch.Position);
                    break;
                // A cancelled touch ends the pull like a lifted one, so the target still gets its
                // OnDragEnd.
                case TouchPhase.Ended or TouchPhase.Canceled when _touchID == touch.FingerId:
                    OnDragEndInteractable(touch.Position);
                    _touchID = -1;
                    break;
            }
        }
    }

    /// <summary>
    /// Takes the first collider under the point that leads to a usable target, and also finds the
    /// ring's aim so that the shared gauge can be lent to it. On failure the fields keep their
    /// values.
    /// </summary>
    private bool TryToSetCurrentInteractable(Vector2 screen)
    {
        var camera = _mainCam.OrNull() ?? Camera.Main;
        if (camera is null)
            return false;
        Physics2D.OverlapPointAll(camera.ScreenToWorld(screen), into: _hits);
        foreach (var hit in _hits)
        {
            if (TryGetInteractable(hit.Node, out var interactable))
            {
                _poolRingForceVisual = hit.Node.GetInParent<PoolRingForceVisual>();
                _poolRingForceVisual?.SetForcePowerVisual(_powerVisual);
                _currentInteractable = interactable;
                return true;
            }

            // The first collider had no target and those behind it don't count, so the press
            // fails.
            if (isCastOnlyUpperCollider)
                break;
        }

        return false;
    }

    /// <summary>
    /// Climbs from the collider's node towards the root and returns the first component that is
    /// enabled and says it can be used. When the result is false the out value is null and must not
    /// be read.
    /// </summary>
    private static bool TryGetInteractable(Node node, out IInteractable interactable)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is IInteractable candidate && component.IsActiveAndEnabled && candidate.IsInteractable())
                {
                    interactable = candidate;
                    return true;
                }
            }

            // The body's own node has been searched by now; climbing past it would reach things
            // that aren't part of the object pressed, such as the pool around a ring.
            if (at.Get<RigidBody>() is not null)
                break;
        }

        interactable = null!;
        return false;
    }

    private void OnDragStartInteractable(Vector2 position)
    {
        if (_useMoveCamera)
            _cameraMoveVector = EdgeOf(position);
        _startDragPos = position;
        _currentInteractable?.OnDragStart(position);
        OnTouchStart?.Invoke(position);
    }

    private void OnDragInteractable(Vector2 position)
    {
        if (_useMoveCamera && IsTargetDragDirection(EdgeOf(position), position))
            MoveCameraToDragVector(position);
        _currentInteractable?.OnDrag(position);
        OnTouchDrag?.Invoke(position);
    }

    private void OnDragEndInteractable(Vector2 position)
    {
        if (_useMoveCamera)
        {
            // With a zero vector both offsets come to 0, so this call puts the pivot back at its
            // resting place.
            _cameraMoveVector = Vector2.Zero;
            MoveCameraToDragVector(position);
        }

        _currentInteractable?.OnDragEnd(position);
        _currentInteractable = null;
        OnTouchEnd?.Invoke(position);
    }

    private Vector2 EdgeOf(Vector2 position) =>
        GetCameraMoveVector(position, new(Screen.Width, Screen.Height), _edgeDeltaSizeHorizontal, _edgeDeltaSizeVertical);

    /// <summary>
    /// True while the finger is in the zone it started in and beyond its starting point towards
    /// that edge. In the right-hand zone with a press at x 900, 950 passes and 850 doesn't. In a
    /// corner one of the two axes is enough, and a press in the middle never passes.
    /// </summary>
    private bool IsTargetDragDirection(Vector2 zone, Vector2 position)
    {
        if (zone != _cameraMoveVector)
            return false;
        var further = (_cameraMoveVector.X < 0 && position.X < _startDragPos.X) || (_cameraMoveVector.X > 0 && position.X > _startDragPos.X);
        return further || (_cameraMoveVector.Y < 0 && position.Y < _startDragPos.Y) || (_cameraMoveVector.Y > 0 && position.Y > _startDragPos.Y);
    }

    private void MoveCameraToDragVector(Vector2 position)
    {
        if (_cameraPivot is null)
            return;
        var s = _cameraStartLocalPosition;
        var z = _cameraMoveVector;
        // The slide grows with the drag and stops at _maxDeltaPositin. With the defaults 2 and
        // 300, a pull from x 750 to 900 in the right-hand zone covers 150 / 300 = 0.5 of the way
        // and moves the pivot by 1; from 300 pixels on it moves by 2.
        _cameraPivot.LocalPosition = new(
            s.X + _maxDeltaPositin * z.X * MathF.Min(MathF.Abs(_startDragPos.X - position.X) / _maxDeltaPixels, 1),
            s.Y + _maxDeltaPositin * z.Y * MathF.Min(MathF.Abs(_startDragPos.Y - position.Y) / _maxDeltaPixels, 1),
            s.Z);
    }

    private void OnStepsCountChenge(int count)
    {
        // With no steps left input closes and a mouse drag is cut off; a count of 1 or more opens
        // it again.
        if (count >= 1)
            _interactable = true;
        else
            (_interactable, _mouseDrag) = (false, false);
        _touchID = -1;
    }

    /// <summary>Stops taking input until the next level's start, as the end of a level does.</summary>
    public void Shutdown()
    {
        (_interactable, _mouseDrag, _initialized, _touchID) = (false, false, false, -1);
        Unsubscribe();
        _currentInteractable = null;
        ReleaseGauge();
    }

    private void OnAllRingsHited(int stars)
    {
        Log.Info("OnAllRingsHited");
        (_interactable, _mouseDrag, _initialized, _touchID) = (false, false, false, -1);
        Unsubscribe();
        ReleaseGauge();
        LevelDataStore.SaveToCompleteLevel(SceneLoaderBase.GetCurrentSceneName());
    }

    private void ReleaseGauge()
    {
        // The ring may have been destroyed with its pool, so it is checked before use. SetPower(0)
        // must come before the gauge is taken away, because PoolRingForceVisual.SetPower returns
        // at once without one and the ring would keep its stretch.
        if (_poolRingForceVisual is not null && _poolRingForceVisual.IsAlive())
        {
            _poolRingForceVisual.SetPower(0);
            _poolRingForceVisual.SetForcePowerVisual(null);
        }

        _poolRingForceVisual = null;
        // At power 0 the alpha of each segment is clamped to 0, so the gauge can't be seen
        // wherever it is put.
        _powerVisual?.SetPower(0, Quaternion.Identity, Vector3.Zero);
    }

    private void Unsubscribe()
    {
        _laucherController.OnAllRingsHited -= OnAllRingsHited;
        _stepsCounter.OnStepsCountChenge -= OnStepsCountChenge;
    }
}
