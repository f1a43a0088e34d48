namespace ZideridVelora.Common.Ui;

/// <summary>A panel that slides in to one place, and out to either side. It stays where it was put until it is first moved.</summary>
internal class ScrolledMovePanel : Component
{
    private const float SoundVolume = 0.8f;

    /// <summary>The rectangle that moves; this node, unless set.</summary>
    [Authored] internal RectNode _panelObj;

    /// <summary>Takes the place of <see cref="_easeShow"/>.</summary>
    [Authored] internal Curve? _showCurve;

    [Authored] internal Ease _easeShow = Ease.OutElastic;
    [Authored] internal Ease _easeHide = Ease.Linear;
    [Authored] internal float _tweenShowDuration = 0.5f;
    [Authored] internal float _tweenHideDuration = 0.5f;
    [Authored] internal Vector2 _shownPos;
    [Authored] internal Vector2 _hidePosPositive;
    [Authored] internal Vector2 _hidePosNegative;
    [Authored] internal string[] _moveSound = ["SFX_whoosh_1", "SFX_whoosh_2"];
    private Tween? _tweener;

    public bool IsShown { get; private set; }

    public void Show(Action? onCompleteMove = null)
    {
        IsShown = true;
        var slide = Slide(_shownPos, _tweenShowDuration, onCompleteMove);
        _tweener = _showCurve is null ? slide.Eased(_easeShow) : slide.Eased(_showCurve);
        if (_moveSound.PickRandom() is { } sound)
            AudioController.PlaySound(sound, StreamGroup.FX, SoundVolume);
    }

    public void ScrollHide(bool positive, Action? onCompleteMove = null)
    {
        IsShown = false;
        _tweener = Slide(GetScaledHiddenPos(positive), _tweenHideDuration, onCompleteMove).Eased(_easeHide);
    }

    public Vector2 GetScaledHiddenPos(bool positive) => positive ? _hidePosPositive : _hidePosNegative;

    protected override void OnComposed() => _panelObj ??= (Node as RectNode)!;

    private Tween Slide(Vector2 to, float seconds, Action? onComplete)
    {
        _tweener?.Kill();
        return _panelObj.AnchoredMoveTo(to, seconds).OnComplete(onComplete).OwnedBy(this);
    }
}
