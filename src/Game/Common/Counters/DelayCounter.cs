using ZideridVelora.Common.Services;

namespace ZideridVelora.Common.Counters;

/// <summary>
/// One delay at a time, run as a routine on a host, so that it stands still in a pause and ends with the host. A restartable
/// timer calls <see cref="ResetCounting"/> and then <see cref="StartCounting"/>.
/// </summary>
internal sealed class DelayCounter(ICoroutineRunner coroutineRunner)
{
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private Routine? _delayCoroutine;

    public event Action? OnDelayStart;

    public event Action? OnDelayEnd;

    public bool IsOnDelay { get; set; }

    /// <summary>Ignored while a delay runs; the start event comes at once, the end one after the delay in scaled time.</summary>
    public void StartCounting(float delayTime)
    {
        if (IsOnDelay)
            return;
        _delayCoroutine = _coroutineRunner.StartCoroutine(Delay(delayTime));
    }

    /// <summary>Stops the delay without its end event; the counter stays busy until it is reset or cancelled.</summary>
    public void StopCounting()
    {
        if (_delayCoroutine is not null)
            _coroutineRunner.StopCoroutine(_delayCoroutine);
    }

    public void ResetCounting()
    {
        StopCounting();
        IsOnDelay = false;
    }

    /// <summary>Frees the counter at once; a running delay still ends with its event.</summary>
    public void CancelDelay() => IsOnDelay = false;

    private IEnumerator Delay(float delayTime)
    {
        OnDelayStart?.Invoke();
        IsOnDelay = true;
        yield return MonoExtensions.GetWait(delayTime);
        IsOnDelay = false;
        OnDelayEnd?.Invoke();
    }
}
