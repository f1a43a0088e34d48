namespace ZideridVelora.Common.Ui;

internal enum AnchorPos { TopCenter, TopRight, TopLeft }

/// <summary>A panel that slides between a shown and a hidden place, in scaled time. A new move replaces a running one.</summary>
internal abstract class UIPanelBase : Component
{
    /// <summary>The rectangle that moves; this node, unless set.</summary>
    [Authored] internal RectNode _panelObj;

    [Authored] internal bool _autoShowOnStart;
    [Authored] internal Vector2 _shownPos;

    /// <summary>The panel really hides twice as far out, unless <see cref="_ignoreHiddenWithSafeArea"/> is set.</summary>
    [Authored] internal Vector2 _hiddenPos;

    [Authored] internal bool _ignoreHiddenWithSafeArea;

    /// <summary>Takes the place of <see cref="_easeShow"/>.</summary>
    [Authored] internal Curve? _showCurve;

    [Authored] internal Ease _easeShow = Ease.OutElastic;
    [Authored] internal Ease _easeHide = Ease.Linear;
    [Authored] internal float _tweenShowDuration = 1;
    [Authored] internal float _tweenHideDuration = 0.5f;
    private Tween? _tweener;

    public event Action? OnStartShowPanel;

    public event Action? OnStartHidePanel;

    public event Action? OnPanelShownFully;

    public event Action? OnPanelHiddenFully;

    /// <summary>True from the start of a show move to the start of a hide move.</summary>
    public bool IsShown { get; private set; }

    public RectNode PanelObj => _panelObj;

    public Vector2 ShownPos { get => _shownPos; set => _shownPos = value; }

    public Vector2 HiddenPos => _hiddenPos;

    public void Show() => ShowHide(true);

    /// <summary>Mind the order, which is the reverse of <see cref="Hide(Action, Action)"/>.</summary>
    public void Show(Action? onCompleteMove, Action? onStartMove = null) => ShowHide(true, onStartMove, onCompleteMove);

    public void Hide() => ShowHide(false);

    public void Hide(Action? onStartMove = null, Action? onCompleteMove = null) => ShowHide(false, onStartMove, onCompleteMove);

    /// <summary>Without callbacks, that is; the panel's own events are still raised.</summary>
    public void HideWithoutEvents() => Hide();

    public virtual void ShowHide(bool show, Action? onStartMove = null, Action? onCompleteMove = null)
    {
        _tweener?.Kill();
        IsShown = show;
        if (show)
            SlideIn(onStartMove, onCompleteMove);
        else
            SlideOut(onStartMove, onCompleteMove);
    }

    /// <summary>Where a hide move goes: far enough out to clear any screen.</summary>
    public Vector2 GetScaledHiddenPos()
    {
        if (_ignoreHiddenWithSafeArea || _shownPos == _hiddenPos)
            return _hiddenPos;
        if (_shownPos.X != _hiddenPos.X)
            return _hiddenPos * new Vector2(2, 1);
        return _hiddenPos * new Vector2(_shownPos.Y > _hiddenPos.Y ? 1 : 2, 2);
    }

    /// <summary>Hangs the panel from the top edge with new places; it isn't moved there.</summary>
    public UIPanelBase SetCustomShownPos(Vector2 shownPos, Vector2 hiddenPos, AnchorPos anchor)
    {
        var size = _panelObj.Size;
        var x = anchor switch { AnchorPos.TopLeft => 0, AnchorPos.TopRight => 1, _ => 0.5f };
        _panelObj.SetAnchorMinMax(new(x, 1), new(x, 1));
        _panelObj.OffsetMin = new(-size.X * x, -size.Y);
        _panelObj.OffsetMax = new(size.X * (1 - x), 0);
        (_shownPos, _hiddenPos) = (shownPos, hiddenPos);
        return this;
    }

    public void EditorShowHideImmediate(bool show) => _panelObj.AnchoredPosition = show ? _shownPos : GetScaledHiddenPos();

    protected virtual void PanelStartShowing() { }

    protected virtual void PanelShown() { }

    protected virtual void PanelStartHide() { }

    protected virtual void PanelHidden() { }

    protected override void OnComposed() => _panelObj ??= (Node as RectNode)!;

    protected override void OnCreate()
    {
        EditorShowHideImmediate(false);
        if (_autoShowOnStart)
            Show();
    }

    private void SlideIn(Action? onStartMove, Action? onCompleteMove)
    {
        var move = _panelObj.AnchoredMoveTo(_shownPos, _tweenShowDuration).OwnedBy(this).OnComplete(() =>
        {
            PanelShown();
            OnPanelShownFully?.Invoke();
            onCompleteMove?.Invoke();
        });
        _tweener = _showCurve is null ? move.Eased(_easeShow) : move.Eased(_showCurve);
        PanelStartShowing();
        OnStartShowPanel?.Invoke();
        onStartMove?.Invoke();
    }

    private void SlideOut(Action? onStartMove, Action? onCompleteMove)
    {
        _tweener = _panelObj.AnchoredMoveTo(GetScaledHiddenPos(), _tweenHideDuration).Eased(_easeHide).OwnedBy(this).OnComplete(() =>
        {
            PanelHidden();
            onCompleteMove?.Invoke();
            OnPanelHiddenFully?.Invoke();
        });
        PanelStartHide();
        onStartMove?.Invoke();
        OnStartHidePanel?.Invoke();
    }
}
