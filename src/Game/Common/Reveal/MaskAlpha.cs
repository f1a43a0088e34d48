/*
 * Keeps a square mask texture for the dust's material and stamps the brush into it where a click
 * lands. Clicks do nothing until Init or StartMask has run. When the stamped share reaches the
 * threshold, ShowImage fades the dust, and the end of that fade sets IsImageShown and raises
 * CleaningEnd.
 */
namespace ZideridVelora.Common.Reveal;

/// <summary>A layer of dust that taps wipe holes into; when enough is gone, the rest fades.</summary>
internal sealed class MaskAlpha : Component, IPointerClick
{
    private const int MaskSize = 110;
    private const float DefaultPercentToShow = 0.7f;

    [Authored] internal SpriteRenderer dust;

    /// <summary>The stamp; one of its pixels is one of the mask's.</summary>
    [Authored] internal Sprite _brush;

    [Authored] internal float showing_time = 1;
    private readonly Texture _mask = new(MaskSize, MaskSize);
    private float _percentToShow = DefaultPercentToShow;
    private bool _isMasking;
    private Tween? _fade;

    public event Action? CleaningEnd;

    [Authored] public Camera? Camera { get; set; }

    public Node? PointToPaint { get; set; }

    public bool IsImageShown { get; private set; }

    // Drawn once: a vector brush is slow to draw at every tap.
    private Texture BrushTexture => field ??= _brush.ToTexture();

    public void StartMask()
    {
        Init();
        SetPercentToShow(DefaultPercentToShow);
    }

    /// <summary>
    /// Also starts a used patch afresh, with an empty mask and full alpha. It keeps the threshold
    /// last set, while StartMask puts the default back.
    /// </summary>
    public void Init()
    {
        Release();
        _isMasking = true;
        _mask.Fill(Color.Clear);
        _mask.Apply();
        dust.Material.SetFloat(Effects.Alpha, 1).SetTexture(Effects.MaskTexture, _mask);
    }

    public void Release()
    {
        _fade?.Kill();
        (_fade, _isMasking, IsImageShown) = (null, false, false);
    }

    public void SetPercentToShow(float percent) => _percentToShow = percent;

    /// <summary>
    /// The tween is kept after it completes, so further calls do nothing until Release clears it.
    /// </summary>
    public void ShowImage() => _fade ??= Tween.To(1, 0, showing_time, alpha => dust.Material.Alpha = alpha)
        .Eased(Ease.Linear).OnComplete(Finish).OwnedBy(this);

    public void OnPointerClick(PointerEvent pointer) => OnClick(pointer.Position.WithZ(0));

    public void OnClick(Vector3 screenPoint)
    {
        var area = dust.Bounds.Rect;
        if (!_isMasking || _fade is not null || (Camera ?? Camera.Main)?.ScreenToWorld(screenPoint).XY is not { } point || !area.Contains(point))
            return;
        // The hit's share of the dust's area becomes a mask pixel: a quarter of the way across
        // gives 0.25 * 110 = 27.5.
        _mask.Stamp(BrushTexture, (point - area.Min) / area.Size * MaskSize, _brush.PixelSize, Color.White);
        _mask.Apply();
        if (_mask.Coverage() >= _percentToShow)
            ShowImage();
    }

    private void Finish()
    {
        IsImageShown = true;
        CleaningEnd?.Invoke();
    }
}
