/*
 * Turns air and diver events into looks of one overlay sprite. Construct builds the state machine,
 * sizes the sprite to the camera and subscribes to both event sources; OnDisable unsubscribes.
 * Each event then enters a state, so the latest one decides what is shown: low air asks for the
 * tint, while its recovery or the Float state enters Stop. Until Construct has run there is no
 * state machine and the Animate methods do nothing.
 */
using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.CameraSpace.HitScreens;

/// <summary>A tint over the view that glows while the air is low, and goes out when it recovers or the diver floats up.</summary>
internal sealed class HitScreen : Component
{
    [Authored] internal Animator _animator;
    [Authored] internal Node _transform;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal List<ScreenHitData> _screenHitData = [];

    private Camera? _mainRenderCamera;
    private StateMachine? _stateMachine;
    private IDiverStateReader? _diverStateReader;
    private IAirServiceEventHandler? _airServiceEventHandler;

    public State? ActiveState => _stateMachine?.ActiveState;

    public void Construct(Camera camera, IAirServiceEventHandler airServiceEventHandler, IDiverStateReader diverStateReader)
    {
        (_mainRenderCamera, _airServiceEventHandler, _diverStateReader) = (camera, airServiceEventHandler, diverStateReader);
        _stateMachine = new(_animator, _spriteRenderer, _screenHitData);
        FitToCamera();
        _diverStateReader.OnStateChange += HandleDiverStateChange;
        _airServiceEventHandler.OnReachLowAmount += AnimateLowAirAmount;
    }

    public void AnimateFishHit(bool animate)
    {
        if (animate)
            _stateMachine?.Enter<FishHit>();
        else
            _stateMachine?.Enter<Stop>();
    }

    public void AnimateLowAirAmount(bool animate)
    {
        if (animate)
            _stateMachine?.Enter<LowAirAmount>();
        else
            _stateMachine?.Enter<Stop>();
    }

    /// <summary>
    /// Enters Stop, so the overlay starts dark however it was authored; this takes effect only if
    /// Construct came earlier.
    /// </summary>
    protected override void OnStart() => AnimateFishHit(false);

    protected override void OnDisable()
    {
        _diverStateReader?.OnStateChange -= HandleDiverStateChange;
        _airServiceEventHandler?.OnReachLowAmount -= AnimateLowAirAmount;
    }

    private void HandleDiverStateChange(DiverState state)
    {
        if (state == DiverState.Float)
            _stateMachine?.Enter<Stop>();
    }

    /// <summary>Covers the whole width of the view and half its height, for a camera centred on the overlay.</summary>
    private void FitToCamera()
    {
        if (_mainRenderCamera is null || _spriteRenderer.Sprite is null)
            return;
        var pixels = _mainRenderCamera.PixelRect;
        // The view's top right corner measured from the camera, so doubling it gives the full
        // width and height. With a corner at (8, 4.5) and a sprite of 4 by 3 the scale is 16 / 4 =
        // 4 across and 9 / 3 * 0.5 = 1.5 up.
        var corner = _mainRenderCamera.ScreenToPlane(pixels.Max, _mainRenderCamera.Node.Position.Z) - _mainRenderCamera.Node.Position;
        var bounds = _spriteRenderer.LocalBounds.Size;
        _transform.LocalScale = new(2 * corner.X / bounds.X, 2 * corner.Y / bounds.Y * 0.5f, 1);
    }
}
