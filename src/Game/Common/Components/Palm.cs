/*
 * An endless routine picks a random sway value, blends to it and waits a random delay before the
 * next. Blend feeds the animator and stores the value reached, from which the next tween starts.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Lets a palm's animator drift between its ways of swaying.</summary>
internal sealed class Palm : Component
{
    public const string IdWind = "Wind";
    public const string IdType = "Type";
    private const float BlendSeconds = 1;

    [Authored] internal Animator _animator;
    [Authored] internal float _windSpeed = 1;
    /// <summary>
    /// Keep this at or above BlendSeconds, as a new blend starts without killing the last; at 3,
    /// the blend has been over for about 2 seconds.
    /// </summary>
    [Authored] internal float _minDelay = 3;
    [Authored] internal float _maxDelay = 5;
    [Authored] internal float _animSpeed = 1;
    private float _value;
    private Tween? _myTween;

    protected override void OnStart() => StartRoutine(IeSway());

    protected override void OnDisable() => _myTween?.Kill();

    private IEnumerator IeSway()
    {
        while (true)
        {
            _myTween = Tween.To(_value, Dice.Value, BlendSeconds, Blend);
            yield return Wait.Seconds(Dice.Range(_minDelay, _maxDelay));
        }
    }

    private void Blend(float value)
    {
        _animator.SetFloat(IdWind, _windSpeed);
        _animator.SetFloat(IdType, _value = value);
        _animator.Speed = _animSpeed;
    }
}
