/*
 * Shows a moving glow round a slot after a delay. SlotTrailLauncher waits and then hands the
 * outline to SlotTrail, which plays the particles and loops its node along the points. Stopping
 * the launcher ends both a visible trail and a pending wait.
 */
namespace ZideridVelora.Pool.Dressing.Slots;

/// <summary>A glow that runs round a slot's outline to show where to tap.</summary>
internal sealed class SlotTrail : Component
{
    public const float PathDuration = 5;

    [Authored] internal ParticleEmitter _particleSystem;

    private Tween? _tween;

    public bool IsRunning => _tween is { IsActive: true };

    public void Launch(IReadOnlyList<Vector3> points)
    {
        _tween?.Kill();
        // Needs at least one point. Placing the node before the particles play keeps them from
        // starting at the previous slot.
        Node.Position = points[0];
        _particleSystem.Play();
        _tween = Node.MoveAlong(points, PathDuration).Looped().OwnedBy(this);
    }

    protected override void OnStart() => _particleSystem.Stop();

    public void Stop()
    {
        _particleSystem.Stop();
        if (_tween is { IsActive: true })
            _tween.Kill();
        _tween = null;
    }
}

/// <summary>Starts the trail after a wait, unless it is stopped first.</summary>
internal sealed class SlotTrailLauncher(SlotTrail slotTrail)
{
    public const float DelayForLaunch = 5;

    private CancellationTokenSource? _cancellationTokenSource;

    public void Launch(IReadOnlyList<Vector3> points)
    {
        // A launch that is replaced never shows: only the latest one may.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        var source = _cancellationTokenSource = new CancellationTokenSource();
        _ = LaunchAfterDelay(source, points);
    }

    public void Stop()
    {
        // The trail may already be destroyed when its owner is torn down, but the pending wait
        // must be cancelled even then.
        if (slotTrail.IsAlive())
            slotTrail.Stop();
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    private async Task LaunchAfterDelay(CancellationTokenSource source, IReadOnlyList<Vector3> points)
    {
        try
        {
            await Clock.DelayAsync(DelayForLaunch, source.Token, scaled: true);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        // A newer launch or a stop has changed the field by now, so an outdated wait fails this
        // test even if its delay ran out before the cancel reached it.
        if (_cancellationTokenSource == source && slotTrail.IsAlive())
            slotTrail.Launch(points);
    }
}
