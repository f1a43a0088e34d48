namespace ZideridVelora.Common.Spotlight;

/// <summary>Darkens the scene but for a hole over what is to be pressed. A scene has one at most.</summary>
internal sealed class Fader : Component
{
    [Authored] internal VisibleMask _visibleMask;
    [Authored] internal FadeImage _fadeImage;
    [Authored] internal Camera? _renderCamera;

    public static Fader? Instance { get => field.OrNull(); private set; }

    public static Vector3 GetWorldPositionOfRectTransform(RectNode rect) => rect.TransformPoint(rect.Pivot.WithZ(0));

    /// <summary>The hole is one unit across at scale 1. The callback runs when the screen is dark.</summary>
    public void SetVisibleMaskToPosition(Vector3 at, Vector3 scale, MaskFormType shape, Action? onComplete = null)
    {
        _fadeImage.Fade(onComplete);
        _visibleMask.SetToPosition(at, scale, shape);
    }

    public void SetVisibleMaskToPosition(Vector3 at, float scale, MaskFormType shape, Action? onComplete = null) =>
        SetVisibleMaskToPosition(at, new Vector3(scale), shape, onComplete);

    public void SetVisibleMaskToPosition(RectNode rect, Vector3 scale, MaskFormType shape, Action? onComplete = null) =>
        SetVisibleMaskToPosition(GetWorldPositionOfRectTransform(rect), scale, shape, onComplete);

    public void SetVisibleMaskToPosition(RectNode rect, float scale, MaskFormType shape, Action? onComplete = null) =>
        SetVisibleMaskToPosition(rect, new Vector3(scale), shape, onComplete);

    /// <summary>Has the hole made ahead, at the scale at which it will be shown, a moment before it is.</summary>
    public void PictureHoleAhead(float scale, MaskFormType shape) => _visibleMask.PictureAhead(scale, shape);

    public Fader UnFade(Action? onComplete = null)
    {
        _fadeImage.UnFade(onComplete);
        return this;
    }

    /// <summary>Closes the hole, and leaves only a part of the view's width dark.</summary>
    public void ResizeDueToViewportToWorldPoint(float viewportStart, float viewportEnd)
    {
        _visibleMask.Enable(false);
        _fadeImage.Resize(viewportStart, viewportEnd);
    }

    protected override void OnCreate()
    {
        _fadeImage.RenderCamera = _renderCamera;
        if (Instance is null)
            Instance = this;
        else
            Node.Destroy();
        _fadeImage.UnFadeAtStart();
    }
}
