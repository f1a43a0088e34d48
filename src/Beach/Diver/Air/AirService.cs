using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Air;

/// <summary>
/// The diver's air. It drains under water, refills at the surface, rises with an air bonus and falls with a hit, a step a
/// frame, and says when it runs out and when it crosses the low mark.
/// </summary>
internal sealed class AirService : IAirService, IServiceAddable, IAirServiceEventHandler
{
    public const float MinAmount = 0;
    public const float MaxAmount = 100;
    public const float RefillingSpeed = 7;
    public const float AdditionSpeed = 15;
    public const float SubtractionSpeed = 5;
    public const float LowLimitAmount = 20;

    private readonly SliderBarView _airSliderBarView;
    private readonly List<CancellationTokenSource> _additionTokenSources = [];
    private CancellationTokenSource? _usingTokenSource;
    private CancellationTokenSource? _cancelRefillingSource;
    private bool _isLowAmount;
    private float _currentValue = MaxAmount;
    private float _usingSpeed;

    public AirService(SliderBarView airSliderBarView)
    {
        _airSliderBarView = airSliderBarView ?? throw new ArgumentNullException(nameof(airSliderBarView), "In class AirService component SliderBarView is null");
        _airSliderBarView.Construct(MaxAmount);
    }

    /// <summary>The air ran out while in use.</summary>
    public event Action? OnOutOfAir;

    public event Action<bool>? OnReachLowAmount;

    public float CurrentValue => _currentValue;

    public void SetUsingSpeed(float usingSpeed) => _usingSpeed = usingSpeed;

    public void StartUsingAir()
    {
        Cancel(ref _cancelRefillingSource);
        Cancel(ref _usingTokenSource);
        var source = _usingTokenSource = new();
        UseAsync(source).Forget();
    }

    public void StartRefilling()
    {
        Cancel(ref _usingTokenSource);
        Cancel(ref _cancelRefillingSource);
        var source = _cancelRefillingSource = new();
        RefillAsync(source).Forget();
    }

    public void ApplyBonus(float amount, bool addition)
    {
        Cancel(ref _usingTokenSource);
        var source = new CancellationTokenSource();
        _additionTokenSources.Add(source);
        var end = Math.Clamp(addition ? _currentValue + amount : _currentValue - amount, MinAmount, MaxAmount);
        ChangeAsync(end, addition, source).Forget();
    }

    /// <summary>Ends every loop, as the dive finishes.</summary>
    public void Stop()
    {
        Cancel(ref _usingTokenSource);
        Cancel(ref _cancelRefillingSource);
        foreach (var source in _additionTokenSources.ToArray())
            source.Cancel();
    }

    /// <summary>Ends and lets go of every loop, as the scene ends.</summary>
    public void DisposeTasks()
    {
        Stop();
        foreach (var source in _additionTokenSources)
            source.Dispose();
        _additionTokenSources.Clear();
    }

    // A loop reads only whether its source was cancelled, which a released source still answers.
    private static void Cancel(ref CancellationTokenSource? source)
    {
        source?.Cancel();
        source?.Dispose();
        source = null;
    }

    private async Task UseAsync(CancellationTokenSource source)
    {
        var token = source.Token;
        while (_currentValue > MinAmount)
        {
            _currentValue -= _usingSpeed * Clock.DeltaTime;
            _airSliderBarView.UpdateBar(_currentValue);
            ApplyLowMarkRule();
            await Clock.NextFrame();
            if (token.IsCancellationRequested)
                return;
        }
        if (!token.IsCancellationRequested && source == _usingTokenSource)
            OnOutOfAir?.Invoke();
    }

    private async Task RefillAsync(CancellationTokenSource source)
    {
        var token = source.Token;
        while (_currentValue <= MaxAmount)
        {
            _currentValue += RefillingSpeed * Clock.DeltaTime;
            _airSliderBarView.UpdateBar(_currentValue);
            ApplyLowMarkRule();
            await Clock.NextFrame();
            if (token.IsCancellationRequested)
                return;
        }
        if (!token.IsCancellationRequested && source == _cancelRefillingSource)
            BeachDiverAudioManager.PlayReadyToDivePhrase();
    }

    // An addition climbs at its speed while the air is at most its end, a subtraction falls while the air is above it.
    private async Task ChangeAsync(float end, bool addition, CancellationTokenSource source)
    {
        if (addition)
            _airSliderBarView.AnimateInteraction();
        var step = addition ? AdditionSpeed : -SubtractionSpeed;
        while (addition ? _currentValue <= end : _currentValue > end)
        {
            _currentValue += step * Clock.DeltaTime;
            _airSliderBarView.UpdateBar(_currentValue);
            await Clock.NextFrame();
            if (source.IsCancellationRequested)
            {
                EndAddition(end, source);
                return;
            }
        }
        Release(source);
        // A diver who came up while the air changed goes on refilling; draining at the surface would drown it there.
        if (_cancelRefillingSource == null)
            StartUsingAir();
    }

    // A stopped addition or hit lands on its end at once, and leaves the air alone after.
    private void EndAddition(float end, CancellationTokenSource source)
    {
        _currentValue = end;
        _airSliderBarView.UpdateBar(_currentValue);
        Release(source);
    }

    private void Release(CancellationTokenSource source)
    {
        _additionTokenSources.Remove(source);
        source.Dispose();
    }

    private void ApplyLowMarkRule()
    {
        if (_currentValue > LowLimitAmount && _isLowAmount)
            ReportLowAmount(false);
        else if (_currentValue <= LowLimitAmount && !_isLowAmount)
            ReportLowAmount(true);
    }

    private void ReportLowAmount(bool isLow)
    {
        _isLowAmount = isLow;
        OnReachLowAmount?.Invoke(isLow);
        _airSliderBarView.AnimateLowAmount(isLow);
        if (isLow)
            BeachDiverAudioManager.PlayLowAirAmountPhrase();
    }
}
