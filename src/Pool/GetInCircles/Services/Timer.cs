using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>
/// The level's countdown, a second a step in scaled time. Time bonuses never lift passed and left time together above the
/// level's most, and the warning sounds once each time the clock falls below ten seconds.
/// </summary>
internal sealed class Timer(ICoroutineRunner coroutineRunner, ISoundRegistry sounds) : ITimeBonusHandler
{
    public const float TimesUpSoundPlaySecondsLeft = 10;
    public const float UpdateStepSeconds = 1;

    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly ISoundRegistry _sounds = sounds;
    private float _timeToComplete;
    private float _maxPlayTime;
    private bool _shouldPlayTimeUpSound;
    private Routine? _counting;
    private float _totalPassedTime;
    private float _timeLeft;

    /// <summary>The time left, after every change.</summary>
    public event Action<Time>? OnUpdated;

    public event Action? OnCompleted;

    public void Init(float timeToComplete, float maxPlayTime) => (_timeToComplete, _maxPlayTime) = (timeToComplete, maxPlayTime);

    /// <summary>Counts down until stopped; running out raises <see cref="OnCompleted"/> but leaves stopping to the caller.</summary>
    public void Launch() => _counting = _coroutineRunner.StartCoroutine(Counting());

    public void Stop() => _coroutineRunner.StopCoroutine(_counting);

    public void AddExtraTime(float seconds)
    {
        _timeLeft = Math.Min(_timeLeft + seconds, _maxPlayTime - _totalPassedTime);
        if (_timeLeft >= TimesUpSoundPlaySecondsLeft)
            _shouldPlayTimeUpSound = true;
        Refresh();
    }

    public static Time GetTime(float seconds)
    {
        var minutes = (int)MathF.Floor(seconds / 60);
        return new((int)MathF.Floor(seconds - (minutes * 60)), minutes);
    }

    public Time GetTotalPassedTime() => GetTime(_totalPassedTime);

    private IEnumerator Counting()
    {
        _shouldPlayTimeUpSound = true;
        _timeLeft = _timeToComplete;
        Refresh();
        while (true)
        {
            yield return MonoExtensions.GetWait(UpdateStepSeconds);
            Decrease(UpdateStepSeconds);
        }
    }

    private void Decrease(float seconds)
    {
        _totalPassedTime += seconds;
        var left = _timeLeft - seconds;
        _timeLeft = Math.Max(left, 0);
        Refresh();
        if (left <= 0)
            OnCompleted?.Invoke();
    }

    private void Refresh()
    {
        var time = GetTime(_timeLeft);
        if (_timeLeft < TimesUpSoundPlaySecondsLeft && _shouldPlayTimeUpSound)
        {
            _sounds.TryToPlaySound(SoundKeys.TimeAboutToEndSoundKey);
            _shouldPlayTimeUpSound = false;
        }
        OnUpdated?.Invoke(time);
    }
}
