/*
 * Runs a looping tween on the scroll position once the panel is shown. Both a new showing and the
 * player's first drag kill that tween, and the drag is heard only while the component is enabled.
 */
namespace ZideridVelora.Common.Scrolling;

/// <summary>Sweeps a panel's list to and fro to show what it holds, until the player drags it.</summary>
internal sealed class UIPanelDemoScroll : PanelCompanion
{
    private const float ScrollSpeed = 2000;
    private const float ScrollMinValue = 0;
    private const float ScrollMaxValue = 1;
    private const float RestartTweenTime = 2;

    [Authored] internal ScrollDragHandler _scrollDragHandler;
    private Tween? _sequence;

    private ScrollView View => _scrollDragHandler.ScrollRect;

    protected override void OnComposed() => _scrollDragHandler ??= Node.GetInChildren<ScrollDragHandler>(includeInactive: true)!;

    protected override void OnEnable()
    {
        base.OnEnable();
        _scrollDragHandler.OnBeginDrag += StopSweep;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _scrollDragHandler.OnBeginDrag -= StopSweep;
    }

    protected override void OnStartShow()
    {
        // Killed before the reset, or a sweep still running would overwrite the start position.
        StopSweep();
        View.HorizontalPosition = ScrollMinValue;
    }

    protected override void OnShown() => _sequence = Tween.Sequence()
        .Append(Sweep(ScrollMinValue, ScrollMaxValue)).Append(Sweep(ScrollMaxValue, ScrollMinValue)).AppendInterval(RestartTweenTime)
        .Eased(Ease.InSine).Looped().OwnedBy(this);

    /// <summary>
    /// The duration follows the content's width, so the pace is the same for any list: 3000 units
    /// take 1.5 seconds each way, and a whole loop with its pause 5 seconds.
    /// </summary>
    private Tween Sweep(float from, float to) => Tween.To(from, to, View.Content.Size.X / ScrollSpeed, at => View.HorizontalPosition = at);

    private void StopSweep() => _sequence?.Kill();
}
