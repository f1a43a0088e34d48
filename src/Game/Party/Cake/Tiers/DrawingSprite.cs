namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>A picture that appears where a brush has been, and all over once most of it is painted.</summary>
internal sealed class DrawingSprite : Component
{
    private const float MaskPixelsPerUnit = 50;

    // A fast stroke is filled in with stamps this share of the brush apart.
    private const float StampSpacing = 0.25f;

    [Authored] internal Sprite _brushSprite;
    [Authored] internal float _brushSize = 1.6f;
    [Authored] internal float _neededProgress = 0.9f;

    /// <summary>Where the brush paints.</summary>
    [Authored] internal Node _drawingSprite;

    private Texture? _brush;
    private Texture? _mask;
    private Texture? _shape;
    private Vector2? _lastStamp;
    private bool _isActive;
    private bool _isFinished;

    /// <summary>Raised on every frame in which the brush is down.</summary>
    public event Action? OnDrawing;

    public event Action? OnDrawed;

    /// <summary>The painted share of the picture.</summary>
    public float Progress { get; private set; }

    /// <summary>How much of the unpainted picture shows; fixed once the surface is finished.</summary>
    public float MinAlpha
    {
        get => Renderer.Material.MinAlpha;
        set => Renderer.Material.MinAlpha = _isFinished ? MinAlpha : value;
    }

    private SpriteRenderer Renderer => field ??= Node.Require<SpriteRenderer>();

    public void SetActive(bool active) => _isActive = active;

    public void SetBrushSprite(Sprite brush) => (_brushSprite, _brush) = (brush, null);

    public void SetSprite(Sprite picture)
    {
        var pixels = picture.Size * MaskPixelsPerUnit;
        _shape = picture.ToTexture((int)pixels.X, (int)pixels.Y);
        _mask = new Texture(_shape.Width, _shape.Height);
        Renderer.Sprite = picture;
        Clean();
    }

    public void Clean()
    {
        _mask?.Fill(Color.Clear);
        _mask?.Apply();
        (Renderer.Material.Mask, Renderer.Material.MaskMode) = (_mask, MaskMode.Reveal);
        (_isFinished, Progress) = (false, 0);
        MinAlpha = 0;
    }

    protected override void OnUpdate()
    {
        if (_isFinished || !_isActive || _mask is null || !Mouse.IsHeld())
        {
            _lastStamp = null;
            return;
        }

        var tip = Renderer.WorldToUv(_drawingSprite.Position2D) * _mask.Size;
        if (tip != _lastStamp)
            Stroke(_mask, _lastStamp ?? tip, tip);
        _lastStamp = tip;
        OnDrawing?.Invoke();
        if (Progress >= _neededProgress)
            Finish();
    }

    private void Stroke(Texture mask, Vector2 from, Vector2 to)
    {
        var size = _brushSize * MaskPixelsPerUnit;
        _brush ??= _brushSprite.ToTexture((int)size, (int)size);
        var stamps = 1 + (int)(Vector2.Distance(from, to) / (size * StampSpacing));
        for (var i = 1; i <= stamps; i++)
            mask.Stamp(_brush, Vector2.Lerp(from, to, (float)i / stamps), new(size), Color.White);
        Progress = mask.Coverage(_shape);
    }

    private void Finish()
    {
        _isFinished = true;
        var material = Renderer.Material;
        Tween.To(0f, 1, 1, alpha => material.MinAlpha = alpha).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            material.Mask = null;
            OnDrawed?.Invoke();
        });
    }
}
