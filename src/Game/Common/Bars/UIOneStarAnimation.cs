/*
 * Lights a star by enabling its image after a delay and spinning the node through SpinIn, and puts
 * it out for Hide and the two empty-star methods. Those three go through TryPutOut, which can
 * refuse while a spin runs. An interrupted spin returns to the pose stored at creation.
 */
namespace ZideridVelora.Common.Bars;

/// <summary>A star that is lit with a spin, over its empty shape.</summary>
internal sealed class UIOneStarAnimation : Component
{
    [Authored] internal float _deleyAnimation;
    [Authored] internal float _animTime = 1;
    [Authored] internal float _animScale = 1.5f;
    [Authored] internal Image _imageToOn;

    /// <summary>The empty star; the image on this node, unless set.</summary>
    [Authored] internal Image _imageShadow;
    /// <summary>
    /// When set, a request to put the star out during a spin is dropped, not queued.
    /// </summary>
    [Authored] internal bool _AnimationAlwaysPlaysToTheEnd;

    /// <summary>Puts the star out as it wakes.</summary>
    [Authored] internal bool _resetOnStart = true;
    [Authored] internal Color _shadowColor = new(0, 0, 0, 0.2f);
    private Vector3 _startScale;
    private Quaternion _startRotation;
    private Tween? _pop;
    private bool _shadowAnimated;

    public bool IsLit => _imageToOn.Enabled;

    private bool InAnimation => _pop is { IsActive: true };

    /// <summary>Ignored while the star is already spinning.</summary>
    public void Play(Action? onComplete = null, bool showStar = true)
    {
        // SpinIn takes the pose at the time of the call as its end pose, so a second start
        // mid-spin would settle on a distorted one.
        if (InAnimation)
            return;
        _pop = Tween.Sequence().AppendInterval(_deleyAnimation).AppendCallback(() => _imageToOn.Enabled = showStar)
            .Append(Node.SpinIn(_animScale, _animTime)).OnComplete(onComplete).OwnedBy(this);
    }

    public void Play(bool fast)
    {
        if (fast)
            _imageToOn.Enabled = true;
        else
            Play();
    }

    public void Hide()
    {
        // The pose is reset without a spin too, since ShowShadowSprite may have left the scale at
        // 0.
        if (TryPutOut())
            RestorePose();
    }

    /// <summary>Shows the empty star, plain or dimmed. Only the first time can it grow in.</summary>
    public void ShowShadowSprite(bool on, bool showAnimation)
    {
        if (!TryPutOut())
            return;
        _imageShadow.Color = on ? Color.White : _shadowColor;
        if (!showAnimation || _shadowAnimated)
            return;
        _shadowAnimated = true;
        Node.SetLocalScale(0);
        CallLater(() => Node.ScaleTo(1, _animTime).Eased(Ease.OutBounce).OwnedBy(this), _deleyAnimation, realTime: true);
    }

    public void ShowEmptySprite(bool on)
    {
        if (TryPutOut())
            _imageShadow.Color = on ? Color.White : Color.Clear;
    }

    protected override void OnComposed() => _imageShadow ??= Node.Get<Image>()!;

    protected override void OnCreate()
    {
        (_startScale, _startRotation) = (Node.LocalScale, Node.LocalRotation);
        // This can only put the star out; with the reset off, the image keeps its authored state.
        _imageToOn.Enabled &= !_resetOnStart;
    }

    private bool TryPutOut()
    {
        if (InAnimation)
        {
            if (_AnimationAlwaysPlaysToTheEnd)
                return false;
            // Killing stops the spin part way, so the pose is put back here for callers that don't
            // do it themselves.
            _pop?.Kill();
            RestorePose();
        }
        _imageToOn.Enabled = false;
        return true;
    }

    private void RestorePose() => (Node.LocalScale, Node.LocalRotation) = (_startScale, _startRotation);
}
