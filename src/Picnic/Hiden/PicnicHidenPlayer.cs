using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Picnic.Hiden;

/// <summary>The picked character, who walks the meadow road on their own, cheers at each catch and waits for the first hint.</summary>
internal sealed class PicnicHidenPlayer : Player
{
    [Authored] internal Node[] _wayTransform = [];

    /// <summary>Seconds for one walk over all the points.</summary>
    [Authored] internal float _timeDuration = 24;
    private Routine? _holding;
    private bool _isTutorial;
    private Vector3[] _wayVectors = [];
    private Tween? _moveTween;

    public bool IsHeld => _isTutorial;

    public bool IsWalking => _moveTween is { IsPlaying: true };

    public void StartMove()
    {
        InitPath();
        CharacterAnimations.PlayAnimation(AnimType.WalkAnimation, loop: true);
        _moveTween = CharacterMovement.MoveByPath(_wayVectors, _timeDuration, UpdatePoints, 1);
        if (_isTutorial)
            _moveTween.Pause();
    }

    public void StopMove()
    {
        CharacterAnimations.PlayAnimation(AnimType.IdleAnimation, loop: true);
        CharacterMovement.StopMovement();
    }

    public void InitPath() => _wayVectors = [.. _wayTransform.Select(point => point.Position)];

    /// <summary>A walk is over: the road's points have moved on ahead, and the next walk follows them.</summary>
    public void UpdatePoints()
    {
        InitPath();
        StartMove();
    }

    public void PlayHappyReation() => CharacterAnimations.PlayAnimation(AnimType.HappyReact_in_run);

    public void StopTween()
    {
        _isTutorial = true;
        _moveTween?.Pause();
        Hold();
        StopRoutine(_holding);
        _holding = StartRoutine(IEStopTween());
    }

    public void ContinueTween()
    {
        _isTutorial = false;
        StopRoutine(_holding);
        CharacterAnimations.PlayAnimation(AnimType.WalkAnimation, loop: true);
        _moveTween?.Play();
    }

    protected override void OnEnable()
    {
        Butterfly.OnTakeButterFly += PlayHappyReation;
        PicnicHidenTutorial.OnShowFinger += StopTween;
        PicnicHidenTutorial.OnHideFinger += ContinueTween;
    }

    protected override void OnDisable()
    {
        Butterfly.OnTakeButterFly -= PlayHappyReation;
        PicnicHidenTutorial.OnShowFinger -= StopTween;
        PicnicHidenTutorial.OnHideFinger -= ContinueTween;
    }

    protected override void OnDestroy() => _moveTween?.Kill();

    private void Hold()
    {
        CharacterAnimations.SetVelocity(0);
        CharacterAnimations.PlayAnimation(AnimType.IdleAnimation, loop: true);
    }

    // Whatever resumes the walk while the hint shows, it stands still again by the end of the frame.
    private IEnumerator IEStopTween()
    {
        while (_isTutorial)
        {
            yield return Wait.EndOfFrame;
            if (_moveTween is { IsPlaying: true })
            {
                _moveTween.Pause();
                Hold();
            }
        }
    }
}
