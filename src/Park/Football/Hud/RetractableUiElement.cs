/*
 * Moves a piece of the interface between two anchored positions, or changes its scale. Show and
 * Hide share Slide, which returns the element so that OnComplete can be chained on. When the slide
 * ends, the matching event is raised first and the one-time callback follows.
 */
namespace ZideridVelora.Park.Football.Hud;

/// <summary>A piece of the interface that slides in and out, or pops up.</summary>
internal class RetractableUiElement : UiComponent
{
    public const float QuickSlideSeconds = 0.4f;

    private const float PopSeconds = 1;

    [Authored] internal Ease ease = Ease.Linear;
    [Authored] internal Vector2 showPosition;
    [Authored] internal Vector2 hiddenPosition;
    /// <summary>
    /// There is one slot: a second registration before the slide ends replaces the first.
    /// </summary>
    private Action? _onCompleteCallback;

    public event Action? OnPanelOpened;

    public event Action? OnPanelClosed;

    public bool IsShown { get; private set; }

    public RetractableUiElement Show(float seconds) => Slide(true, seconds);

    public RetractableUiElement Hide(float seconds) => Slide(false, seconds);

    /// <summary>Calls once, when the running slide is over.</summary>
    public void OnComplete(Action callback) => _onCompleteCallback = callback;

    public void AnimateScaleHideImmediate() => Node.LocalScale = Vector3.Zero;

    public void AnimateScaleAppear() => Node.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic);

    public void CopyShowPosition() => showPosition = RectNode.AnchoredPosition;

    public void CopyHiddenPosition() => hiddenPosition = RectNode.AnchoredPosition;

    private RetractableUiElement Slide(bool shows, float seconds)
    {
        // Changes as the slide starts, so it tells the direction and not the arrival.
        IsShown = shows;
        RectNode.AnchoredMoveTo(shows ? showPosition : hiddenPosition, seconds).Eased(ease).OwnedBy(this).OnComplete(() =>
        {
            (shows ? OnPanelOpened : OnPanelClosed)?.Invoke();
            TryInvokeCompleteCallback();
        });
        return this;
    }

    private void TryInvokeCompleteCallback()
    {
        var callback = _onCompleteCallback;
        // Emptied before the call, so that the callback can start a further slide and register for
        // its end.
        _onCompleteCallback = null;
        callback?.Invoke();
    }
}
