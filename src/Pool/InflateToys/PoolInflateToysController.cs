namespace ZideridVelora.Pool.InflateToys;

/// <summary>Shows the ring's fill on the bar, and slides the bar away once the ring is full.</summary>
internal sealed class PoolInflateToysController : BaseGameController
{
    [Authored] internal Ring _ring;
    [Authored] internal UIProgressbar _uIProgressbar;

    protected override void OnStart()
    {
        _ring.OnUpdateProgress += ShowProgress;
        _ring.OnComplete += Completed;
        _uIProgressbar.ShowProgressbar();
    }

    protected override void OnDestroy()
    {
        _ring.OnUpdateProgress -= ShowProgress;
        _ring.OnComplete -= Completed;
    }

    private void ShowProgress(float fill) => _uIProgressbar.SetValue(fill);

    private void Completed() => _uIProgressbar.Hide();
}
