namespace Engine.Scenes;

/// <summary>A load or unload in progress. A load shows its ready progress for a whole frame before the scene wakes.</summary>
public sealed class SceneOperation : IWaitable
{
    public const float ReadyProgress = 0.9f;

    private readonly Action _work;

    internal SceneOperation(Action work) => _work = work;

    public event Action<SceneOperation>? Completed;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false the operation stays at <see cref="ReadyProgress"/>, and holds up those asked for after it.</summary>
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (Progress < ReadyProgress)
        {
            Progress = ReadyProgress;
        }
        else if (AllowActivation)
        {
            Log.Guard(_work);
            (Progress, IsDone) = (1, true);
            Log.Raise(Completed, handler => handler(this));
        }
    }
}
