/*
 * Ties the stopwatch, the item detector and the diver's state together for one last shot. The
 * constructor subscribes, and Disable unsubscribes and cancels a running hint. A time-out starts
 * RunLastChance, which waits in ShowHint frame by frame, then stops the hand and raises
 * OnLastChanceFinished. The cancellation source belongs to the latest run.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Beach.Diver.Core;

/// <summary>
/// When a timed dive runs out of time, points a hand at an item in the net's aim, for as long as the diver is under water
/// and still has a shot to take.
/// </summary>
internal sealed class LastChanceHandler
{
    private static readonly Vector3 ScaleForFinger = new(0.7f);
    private static readonly Vector3 ItemPickTutorialPositionAlign = new(0, -0.5f, 0);

    private readonly IStopwatchEventHandler _stopwatchEventHandler;
    private readonly IItemDetectorService _itemDetectorService;
    private readonly IDiverStateReader _diverStateReader;
    private FingerTutorial? _fingerTutorial;
    /// <summary>
    /// The detector's latest word on whether a shot can be taken; it is false until the first
    /// report, and while false the wait ends at once.
    /// </summary>
    private bool _diverHasLastChanceShoot;
    private CancellationTokenSource? _cancellationTokenSource;

    public LastChanceHandler(IStopwatchEventHandler stopwatchEventHandler, IItemDetectorService itemDetectorService, IDiverStateReader diverStateReader)
    {
        (_stopwatchEventHandler, _itemDetectorService, _diverStateReader) = (stopwatchEventHandler, itemDetectorService, diverStateReader);
        _stopwatchEventHandler.OnTimeIsOver += HandleTimeIsOver;
        _stopwatchEventHandler.OnReachTimeOutLimitCount += HandleReachTimeOutLimit;
        _itemDetectorService.OnShootAvailable += HandleShootAvailable;
    }

    public event Action? OnLastChanceFinished;

    public void Disable()
    {
        _stopwatchEventHandler.OnTimeIsOver -= HandleTimeIsOver;
        _stopwatchEventHandler.OnReachTimeOutLimitCount -= HandleReachTimeOutLimit;
        _itemDetectorService.OnShootAvailable -= HandleShootAvailable;
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    private void HandleShootAvailable(bool available) => _diverHasLastChanceShoot = available;

    private void HandleReachTimeOutLimit(bool reached) => _itemDetectorService.HandleLastChance = reached;

    // A second time-out while the hint runs starts it afresh.
    private void HandleTimeIsOver()
    {
        // The old run holds its own token, which still reads as cancelled after the source is
        // disposed.
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = new();
        RunLastChance(_cancellationTokenSource.Token).Forget();
    }

    private async Task RunLastChance(CancellationToken token)
    {
        await ShowHint(token);
        // A cancelled run does not announce the end: a newer hint may be running, or the handler
        // has been disabled.
        if (token.IsCancellationRequested)
            return;
        _fingerTutorial?.Stop();
        OnLastChanceFinished?.Invoke();
    }

    private async Task ShowHint(CancellationToken token)
    {
        if (_itemDetectorService.HitBeachItems.PickRandom() is { } item)
        {
            // The tap is aimed half a unit under the item: one at (2, -3) is tapped at (2, -3.5).
            _fingerTutorial = new FingerTutorial(new Tap(item.Node.Position + ItemPickTutorialPositionAlign).SetLoops(-1))
                .ChangeScale(ScaleForFinger).Play();
        }

        // Cancelling is noticed by this check after the next frame; the frame wait itself gets no
        // token, so it is not cut short.
        while (!token.IsCancellationRequested && _diverStateReader.GetCurrentState() == DiverState.InWater && _diverHasLastChanceShoot)
            await Clock.NextFrameAsync(CancellationToken.None);
    }
}
