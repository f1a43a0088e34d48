namespace ZideridVelora.Party.TabletInform;

/// <summary>The iris: a dark screen with a round hole, which ends one scene and opens the next.</summary>
internal sealed class TabletFadePage : TabletPage
{
    /// <summary>How long either way of closing takes.</summary>
    public const float CloseSeconds = 2.5f;

    private const float OpenSeconds = 2;
    private const float HalfDark = 0.5f;

    // The hole's share of the rim's width.
    private const float HoleOfRim = 0.9f;

    [Authored] internal IrisRim _spriteFadeCircle;
    [Authored] internal SpriteRenderer _spriteFadeMainImage;

    /// <summary>Cuts the hole out of the dark; it sits on the circle.</summary>
    [Authored] internal SpriteMask _hole;
    [Authored] internal Camera _camera;
    [Authored] internal float _maxSize = 50;
    private Sequence? _seqFocusUnfocus;
    private Tween? _reopening;

    /// <summary>Tells the next scene that the screen was left dark.</summary>
    public bool BeenFaded { get; private set; }

    private Node Circle => _spriteFadeCircle.Node;

    /// <summary>Call it while the tablet is shown: a hidden one has no extent.</summary>
    public void FocusOn(Vector2 viewPortPoint) => Circle.Position2D = _camera.ViewportToWorld(viewPortPoint);

    public void Play(float focusSize) =>
        Begin(darkness: 1).Append(Circle.ScaleTo(focusSize, 1)).AppendInterval(0.5f).Append(Circle.ScaleTo(0, 1).Eased(Ease.InElastic));

    public void PlayFocusUnfocus(Action? onComplete, float focusSize) =>
        Begin(HalfDark).Append(Circle.ScaleTo(focusSize, 1)).AppendInterval(1).Append(Circle.ScaleTo(_maxSize, OpenSeconds))
            .OnComplete(() => _spriteFadeMainImage.Alpha = 1).OnComplete(onComplete);

    public void PlayLinear() => Begin(darkness: 1).Append(Circle.ScaleTo(0, CloseSeconds).Eased(Ease.Linear));

    /// <summary>Does nothing, and does not call back, unless the iris was closed.</summary>
    public void TryUnfade(Action? onComplete = null)
    {
        _spriteFadeMainImage.Alpha = 1;
        _seqFocusUnfocus?.Kill();
        if (!BeenFaded)
            return;
        BeenFaded = false;
        Circle.LocalScale = Vector3.Zero;
        _reopening = Circle.ScaleTo(_maxSize, OpenSeconds).OwnedBy(this).OnKill(() =>
        {
            // A scene that ends may kill all tweens; only a new closing may leave the iris less than open.
            if (BeenFaded || IsDestroyed)
                return;
            Open();
            onComplete?.Invoke();
        });
    }

    protected override void OnStart() => Open();

    protected override void OnLateUpdate() => ShowOnlyWhatIsSeen();

    protected override void HiddenLogic() => Open();

    private void Open()
    {
        Circle.LocalScale = new(_maxSize, _maxSize, 0);
        ShowOnlyWhatIsSeen();
    }

    // A hole wider than the screen shows no dark at all. Drawing it would only rasterise a circle many screens wide.
    private void ShowOnlyWhatIsSeen()
    {
        var isDark = !ClearsTheView();
        if (_spriteFadeMainImage.Enabled != isDark)
            _spriteFadeMainImage.Enabled = _spriteFadeCircle.Enabled = _hole.Enabled = isDark;
    }

    private bool ClearsTheView()
    {
        var (rim, view) = (_spriteFadeCircle.Bounds, _camera.VisibleRect);
        var farthestCorner = Vector2.Max(Vector2.Abs(view.Min - rim.Center.XY), Vector2.Abs(view.Max - rim.Center.XY));
        return rim.Extents.X * HoleOfRim > farthestCorner.Length();
    }

    private Sequence Begin(float darkness)
    {
        BeenFaded = true;
        _seqFocusUnfocus?.Kill();
        _reopening?.Kill();
        _spriteFadeMainImage.Alpha = darkness;
        Open();
        return _seqFocusUnfocus = Tween.Sequence().OwnedBy(this);
    }
}
