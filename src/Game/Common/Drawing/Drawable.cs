namespace ZideridVelora.Common.Drawing;

/// <summary>Lets the player paint into a private copy of the sprite on its node. Each pixel is painted once, and counted.</summary>
internal sealed class Drawable : Component
{
    public const float CriticalPercentage = 0.6f;

    [Authored] internal Camera? RaycastCamera;
    [Authored] internal int _drawingLayers = Layers.All;
    [Authored] internal DrawableMarker DrawableMarker;

    /// <summary>The node whose collider must be under the brush; this one, unless set.</summary>
    [Authored] internal Node _hitTarget;

    /// <summary>In the texture's pixels.</summary>
    [Authored] internal int _drawRadius = 10;
    [Authored] internal bool _castOnlyUpper;
    [Authored] internal DrawPointType _drawPointType;
    [Authored] internal Node? _drawPoint;

    private readonly List<Collider> _hits = [];
    private SpriteRenderer _renderer;
    private Texture _drawableTexture;
    private bool[] _marked = [];
    private int _markedPixelsCount;
    private Vector2? _previousDragPosition;
    private bool mouse_was_previously_held_down;
    private bool no_drawing_on_current_drag;

    public enum DrawPointType { MousePos, TransformPos }

    /// <summary>Raised for every pixel painted beyond the critical share, so unsubscribe at the first.</summary>
    public event Action? OnCriticalPercentageReached;

    public float GetPercentage() => _marked.Length == 0 ? 0 : (float)_markedPixelsCount / _marked.Length;

    /// <summary>Moves the brush from the pointer to a node.</summary>
    public void SetTargetPosition(Node drawPoint) => (_drawPoint, _drawPointType) = (drawPoint, DrawPointType.TransformPos);

    public void SetFullAlpha(byte alpha)
    {
        foreach (ref var pixel in _drawableTexture.Pixels)
            pixel = pixel with { A = alpha };
        _drawableTexture.Apply();
    }

    protected override void OnComposed() => _hitTarget ??= Node;

    protected override void OnCreate()
    {
        _renderer = Node.Require<SpriteRenderer>();
        var picture = _renderer.Sprite!;
        _drawableTexture = picture.ToTexture();
        _renderer.Sprite = Sprite.FromTexture(_drawableTexture, picture.Pivot, picture.PixelsPerUnit);
        _marked = new bool[_drawableTexture.Pixels.Length];
    }

    protected override void OnLateUpdate()
    {
        if (!Mouse.IsHeld())
            (_previousDragPosition, no_drawing_on_current_drag) = (null, false);
        else if (!no_drawing_on_current_drag)
            Stroke();
        mouse_was_previously_held_down = Mouse.IsHeld();
    }

    private void Stroke()
    {
        var followsPointer = _drawPointType == DrawPointType.MousePos;
        if ((followsPointer ? (RaycastCamera ?? Camera.Main)?.ScreenToWorld(Mouse.Position) : _drawPoint?.Position2D) is not { } point)
            return;
        Physics2D.OverlapPointAll(point, _drawingLayers, into: _hits);
        if (_castOnlyUpper ? _hits.FirstOrDefault()?.Node == _hitTarget : _hits.IsHit(_hitTarget))
            Brush(Vector2.Round(_renderer.WorldToUv(point) * _drawableTexture.Size));
        else if (followsPointer)
            (_previousDragPosition, no_drawing_on_current_drag) = (null, !mouse_was_previously_held_down);
    }

    private void Brush(Vector2 to)
    {
        var (from, before) = (_previousDragPosition ?? to, _markedPixelsCount);
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to)));
        for (var step = 1; step <= steps; step++)
            MarkDisc(Vector2.Lerp(from, to, (float)step / steps));
        if (_markedPixelsCount != before)
            _drawableTexture.Apply();
        _previousDragPosition = to;
    }

    private void MarkDisc(Vector2 center)
    {
        var (cx, cy, r) = ((int)center.X, (int)center.Y, _drawRadius);
        for (var x = Math.Max(cx - r, 0); x <= Math.Min(cx + r, _drawableTexture.Width - 1); x++)
        {
            for (var y = Math.Max(cy - r, 0); y <= Math.Min(cy + r, _drawableTexture.Height - 1); y++)
            {
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) - r * r <= 1)
                    Mark(x, y);
            }
        }
    }

    private void Mark(int x, int y)
    {
        var index = x + y * _drawableTexture.Width;
        if (_marked[index])
            return;
        _marked[index] = true;
        _markedPixelsCount++;
        _drawableTexture.Pixels[index] = Pixel.From(DrawableMarker.GetPixel(x, y));
        if (GetPercentage() > CriticalPercentage)
            OnCriticalPercentageReached?.Invoke();
    }
}
