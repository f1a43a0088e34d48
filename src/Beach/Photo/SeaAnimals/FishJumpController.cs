/*
 * Moves a fish through a leap with an arc tween and then a glide. JumpStart switches the collider
 * off, schedules the first splash and starts the arc; UpdateRotation runs on the tweens' updates,
 * turns the nose along the last step and watches the arc's progress for the second splash and the
 * glide. When the glide completes, the collider comes back on and OnJumpEnd sends the fish's Jump
 * state to Idle. The last position and the splash flag carry over between updates, so JumpStart
 * resets both.
 */
using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>
/// A fish's leap the way it swims: a splash as it leaves the water, an arc with its nose following it, a splash as it dives back
/// at six tenths of the arc, and from nine tenths a glide under the surface. The fish can't be tapped in the air.
/// </summary>
internal sealed class FishJumpController
{
    public const float DiveSplashJumpPercentage = 0.6f;
    public const float AligmentStartPercentage = 0.9f;
    public const float JumpAlignDistance = 1.5f;
    public const float JumpAlignDepth = -0.4f;
    public const float JumpAlignTime = 2;
    public const float MaxJumpDistance = 8;
    public const float MinJumpDistance = 5;
    public const float JumpHeight = 8;
    public const float JumpSpeed = 2;

    private readonly Node _jumperTransform;
    private readonly SplashPlayer _splashPlayer;
    private readonly BoxVolume _collider;
    private readonly SeaAnimal _jumper;
    private Vector2 _currentJumperPosition;
    private bool _hasPlayedSplash;
    private Tween? _jumpTween;

    public FishJumpController(SeaAnimal jumper, SplashPlayer splashPlayer, BoxVolume collider) =>
        (_jumper, _jumperTransform, _splashPlayer, _collider) = (jumper, jumper.Node, splashPlayer, collider);

    /// <summary>The leap and its glide are over.</summary>
    public event Action? OnJumpEnd;

    public void JumpStart()
    {
        _collider.Enabled = false;
        _jumper.StartRoutine(TakeOffSplash());
        _hasPlayedSplash = false;
        _currentJumperPosition = _jumperTransform.Position.XY;
        var distance = Dice.Range(MinJumpDistance, MaxJumpDistance);
        var direction = -(int)_jumper.CurrentRotationSide;
        var end = _jumperTransform.LocalPosition with { X = _jumperTransform.LocalPosition.X + distance * direction };
        // The time follows from the distance: 6 units at speed 2 take 3 s, so the dive splash
        // falls at about 1.8 s and the glide starts at about 2.7 s.
        _jumpTween = _jumperTransform.LocalJumpTo(end, JumpHeight, 1, distance / JumpSpeed).OnUpdate(UpdateRotation).OwnedBy(_jumper);
    }

    /// <summary>
    /// OnJumpEnd comes from the glide's completion, so an arc killed before nine tenths does not
    /// raise it.
    /// </summary>
    public void JumpStop() => _jumpTween?.Kill();

    private IEnumerator TakeOffSplash()
    {
        yield return Wait.Seconds(0.25f);
        PlaySplash();
    }

    /// <summary>
    /// The position is read when the splash plays, so the take-off splash appears where the fish is
    /// after its quarter second, not where the leap began.
    /// </summary>
    private void PlaySplash() => _splashPlayer.PlaySplash(_jumperTransform.Position, Dice.Range(1.3f, 1.6f));

    private void UpdateRotation()
    {
        var side = (float)_jumper.CurrentRotationSide;
        var position = _jumperTransform.Position.XY;
        var delta = position - _currentJumperPosition;
        // Multiplying by -side measures the angle along the direction of travel, and the second
        // factor below mirrors it for the turned fish. With side 1, a step of (-1, 1) gives -45
        // and a Z of -45; with side -1, a step of (1, 1) gives 45 and again a Z of -45. A frame
        // without movement gives 0.
        var angle = delta == Vector2.Zero ? 0 : float.RadiansToDegrees(MathF.Atan2(-side * delta.Y, -side * delta.X));
        _jumperTransform.EulerAngles = new(0, _jumperTransform.EulerAngles.Y, angle * side);
        _currentJumperPosition = position;

        var progress = _jumpTween?.ElapsedFraction ?? 0;
        if (progress >= AligmentStartPercentage)
            StartLandingGlide();
        // This uses the progress read before the glide began, so a long frame that goes from 0.5
        // to 0.95 still gets its splash.
        if (!_hasPlayedSplash && progress >= DiveSplashJumpPercentage)
        {
            _hasPlayedSplash = true;
            PlaySplash();
        }
    }

    private void StartLandingGlide()
    {
        // The arc stops before the glide starts, or both tweens would set the position.
        _jumpTween?.Kill();
        var side = (float)_jumper.CurrentRotationSide;
        var position = _jumperTransform.Position;
        Tween.Sequence()
            .Append(_jumperTransform.LocalMoveXTo(position.X - side * JumpAlignDistance, JumpAlignTime).Eased(Ease.InSine))
            .Join(_jumperTransform.LocalMoveYTo(position.Y + JumpAlignDepth, JumpAlignTime))
            .OnUpdate(UpdateRotation)
            .OnComplete(() =>
            {
                // The collider is on before the event is raised, so the fish can be tapped from
                // the moment it enters Idle.
                _collider.Enabled = true;
                OnJumpEnd?.Invoke();
            });
    }
}
