/*
 * Counts the time without player input while IsWatching holds, and calls Replay once it exceeds
 * _updateTime. Subclasses answer with Show, which replaces the hint and has Check run every frame
 * to hide it on input.
 */
namespace ZideridVelora.Common.Tutorials;

/// <summary>Plays a hint, and plays it again when the player has done nothing for a while.</summary>
internal abstract class IdleHint : Component
{
    [Authored] internal bool _abortOnClick;
    [Authored] internal float _updateTime = 2;
    private FingerTutorial? _finger;
    private float _timer;

    protected virtual bool HasPlayerActed => Hints.HasPlayerActed;

    /// <summary>Whether the idle time is being counted.</summary>
    protected abstract bool IsWatching { get; }

    protected bool IsHintPlaying => _finger is { IsPlaying: true };

    public FingerTutorial? GetFinger() => _finger;

    public void ResetTimer() => _timer = 0;

    public virtual void Stop() => _finger?.Stop();

    protected abstract void Replay();

    protected void Show(TutorialPrimitiveBase step)
    {
        _finger?.Stop();
        _finger = new FingerTutorial(step).OnUpdate(Check).Play();
    }

    protected virtual void Check()
    {
        if (_abortOnClick && HasPlayerActed && IsHintPlaying)
            _finger?.Hide();
    }

    protected override void OnUpdate()
    {
        if (!IsWatching)
            return;
        _timer = HasPlayerActed ? 0 : _timer + Clock.DeltaTime;
        // Replay does not reset the timer, so it is called every frame until ResetTimer, player
        // input or IsWatching ends that.
        if (_timer > _updateTime)
            Replay();
    }
}
