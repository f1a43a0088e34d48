namespace ZideridVelora.Party.TabletInform;

/// <summary>A canvas of pictures that fade in and out together.</summary>
internal sealed class TabletLoadingScreen : Component
{
    private const float FadeSeconds = 1;

    [Authored] internal List<Image> _images = [];
    [Authored] internal Canvas _canvas;
    private Tween? _fade;

    public void Show(bool immediate)
    {
        _canvas.Enabled = true;
        _fade?.Kill();
        if (immediate)
            SetAlpha(1);
        else
            _fade = Tween.To(0, 1, FadeSeconds, SetAlpha).OwnedBy(this);
    }

    public void Hide()
    {
        _fade?.Kill();
        _fade = Tween.To(1, 0, FadeSeconds, SetAlpha).OnComplete(() => _canvas.Enabled = false).OwnedBy(this);
    }

    protected override void OnComposed() => _images = [.. Node.GetAllInChildren<Image>(includeInactive: true)];

    protected override void OnCreate()
    {
        SetAlpha(0);
        _canvas.Enabled = false;
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in _images)
            image.Alpha = alpha;
    }
}
