namespace ZideridVelora.Picnic.BBQ.Taps;

/// <summary>A hand that shows a tap, or a drag, for as long as its node is on.</summary>
internal sealed class HintWhileOn : Component
{
    [Authored] internal Node _from;
    [Authored] internal Node? _to;
    private FingerTutorial? _hint;

    protected override void OnEnable() => _hint = _to is null ? Hints.Tap(_from) : Hints.Drag(_from, _to);

    protected override void OnDisable()
    {
        _hint?.Stop();
        _hint = null;
    }
}
