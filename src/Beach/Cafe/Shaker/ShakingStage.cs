namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>One stage of the shaker: shown, started with a ready and a complete callback, then hidden.</summary>
internal class ShakingStage : Component
{
    public void StartStage(Action onReady, Action onComplete)
    {
        Show();
        OnStartStage(onReady, onComplete);
    }

    public void FinishStage()
    {
        Hide();
        OnFinishStage();
    }

    public virtual void Show() => Log.Info("Show");

    public virtual void OnStartStage(Action onReady, Action onComplete) { }

    public virtual void Hide() => Log.Info("Hide");

    public virtual void OnFinishStage() { }
}
