/*
 * Works out a camera size from the height of the ball in play, without applying it. OnStart must
 * have read the camera before the result means anything, since it sets the normal size, the widest
 * size and the height at which widening starts. The ball arrives through the match controller's
 * static event.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Spawning;

namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>Knows how far the camera would widen for a ball high over the field; the camera keeps its size.</summary>
internal sealed class CameraZoom : Component
{
    private const float MostWidening = 2;

    [Authored] internal Node? _ball;
    [Authored] internal float _affectPercentOfScreenBorder;
    [Authored] internal Camera _mainCamera;
    private float _affectStartBallYPosition;
    private float _defaultCameraSize;
    private float _cameraMaxSize;

    /// <summary>
    /// Below startY the sine is negative and the clamp keeps the normal size. With sizes 5 and 7, a
    /// ball 1 above the start gives sin(1/π) ≈ 0.31, so about 5.63.
    /// </summary>
    public static float SizeFor(float ballY, float startY, float size, float maxSize) =>
        size + (maxSize - size) * Math.Clamp(MathF.Sin((ballY - startY) / MathF.PI), 0, 1);

    public float LerpSizeWithEaseOutSine() =>
        SizeFor(_ball?.Position.Y ?? 0, _affectStartBallYPosition, _defaultCameraSize, _cameraMaxSize);

    public void TrackBal(VolleyBallObject ball) => _ball = ball.Node;

    protected override void OnEnable()
    {
        VolleyBallController.OnSetBall += TrackBal;
        PlayerSpawner.OnCharacterCreated += Forget;
    }

    protected override void OnDisable()
    {
        VolleyBallController.OnSetBall -= TrackBal;
        PlayerSpawner.OnCharacterCreated -= Forget;
    }

    protected override void OnStart()
    {
        _defaultCameraSize = _mainCamera.Size;
        _cameraMaxSize = _defaultCameraSize + MostWidening;
        var screenY = Screen.Height - _affectPercentOfScreenBorder * Screen.Height;
        _affectStartBallYPosition = _mainCamera.ScreenToWorld(new Vector2(0, screenY)).Y;
    }

    /// <summary>
    /// Unsubscribes itself at the first character; removing it again in OnDisable then does
    /// nothing.
    /// </summary>
    private void Forget(Character character) => PlayerSpawner.OnCharacterCreated -= Forget;
}
