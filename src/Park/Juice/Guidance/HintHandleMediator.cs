/*
 * Pulses a node between its base scale and a tenth more while a gleam runs over it, to draw the
 * eye. HintHandleMediator works on the IHintHandler it is built with, whose events pause the hint
 * or end it. Starting goes through stopping first, so one scale tween at a time, held in
 * _reminderTween, is in charge.
 */
namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Something that can pulse and gleam to be noticed.</summary>
internal interface IHintHandler
{
    /// <summary>It needs no more reminders.</summary>
    event Action<IHintHandler>? OnHintStop;
    event Action<bool>? OnHintPause;

    Vector3 BaseScale { get; }

    Node HandlerTransform { get; }

    ShineActivator ShineActivator { get; }
}

/// <summary>The pulse and gleam of one thing.</summary>
internal sealed class HintHandleMediator
{
    private const float CancelHintScaleTime = 1;
    private const float HintScalePercent = 0.1f;
    private const float HintScaleTime = 1.5f;

    private readonly IHintHandler _hintHandler;
    private readonly Vector3 _scaleVector;
    private Tween? _reminderTween;

    // While paused, the thing's scale is its own business.
    private bool _isPaused;

    public HintHandleMediator(IHintHandler handler)
    {
        (_hintHandler, _scaleVector) = (handler, handler.BaseScale * HintScalePercent);
        handler.OnHintStop += HintHandlerEndedHints;
        handler.OnHintPause += OnPausedHint;
    }

    public event Action<HintHandleMediator>? OnHintDisabled;

    public void StartHintScaleAndShine()
    {
        StopHintScaleAndShine();
        if (_isPaused)
            return;

        _hintHandler.ShineActivator.StartShine();
        _reminderTween = _hintHandler.HandlerTransform.ScaleTo(_hintHandler.BaseScale + _scaleVector, HintScaleTime).Yoyo();
    }

    public void StopHintScaleAndShine()
    {
        _reminderTween?.Kill();
        _hintHandler.ShineActivator.StopShine();
    }

    /// <summary>
    /// Killing the pulse leaves the node at whatever size it had reached, so a second tween brings
    /// it back to BaseScale.
    /// </summary>
    public void StopScaleAndShineWithSmoothUnscale()
    {
        StopHintScaleAndShine();
        if (!_isPaused)
            _reminderTween = _hintHandler.HandlerTransform.ScaleTo(_hintHandler.BaseScale, CancelHintScaleTime);
    }

    private void OnPausedHint(bool paused)
    {
        // The flag is set first because the start reads it: pausing ends in a plain stop, and
        // resuming starts a fresh pulse.
        _isPaused = paused;
        StartHintScaleAndShine();
    }

    private void HintHandlerEndedHints(IHintHandler handler)
    {
        handler.OnHintStop -= HintHandlerEndedHints;
        OnHintDisabled?.Invoke(this);
    }
}
