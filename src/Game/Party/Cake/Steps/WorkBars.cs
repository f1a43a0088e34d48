namespace ZideridVelora.Party.Cake.Steps;

/// <summary>A bar that fills with seconds of work. Whoever feeds it decides when the work is done.</summary>
internal abstract class WorkBar(float showDelay) : Component
{
    [Authored] internal UIProgressbar _progress;
    private float _fill;

    public void Show()
    {
        ClearProgress();
        CallLater(_progress.Show, showDelay, realTime: true);
    }

    public void Hide()
    {
        CancelCalls();
        _progress.Hide();
    }

    public void ClearProgress() => _progress.SetValue(_fill = 0);

    protected void Add(float share) => _progress.SetValue(_fill += share);
}

/// <summary>Fills while a mixer runs.</summary>
internal sealed class MixerProgressBar() : WorkBar(showDelay: 0.5f)
{
    private float _maxProgress = 1;

    public void SetMaxProgressCount(float maxProgress) => _maxProgress = maxProgress;

    public void AddProgress() => Add(Clock.DeltaTime / _maxProgress);
}

/// <summary>Fills while a layer bakes.</summary>
internal sealed class CookingCakeProgressBar() : WorkBar(showDelay: 0.1f)
{
    private float _time = 4;

    public void SetCookingTime(float time) => _time = time;

    public void AddTimer(float value) => Add(value / _time);
}
