using System.Collections;

namespace ZideridVelora.Common.Drawing;

/// <summary>
/// Lets the player paint into a private copy of the sprite on its node. Each pixel is painted once, and counted. Until the
/// first stroke the node shows the pixels that every copy of its template starts from.
/// </summary>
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
    private bool _isOwnTexture;
    private BitArray _marked = new(0);
    private (Sprite? Picture, Task<Texture> Reading) _ahead;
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
        TakeOwnTexture();
        foreach (ref var pixel in _drawableTexture.Pixels)
            pixel = pixel with { A = alpha };
        _drawableTexture.Apply();
    }

    protected override void OnComposed()
    {
        _hitTarget ??= Node;

        // A template has its picture read ahead, so that the copy that the player picks finds the pixels ready.
        if (Node.Get<SpriteRenderer>()?.Sprite is { } picture)
            _ahead = (picture, PixelsAhead.Read(picture));
    }

    protected override void OnCreate()
    {
        _renderer = Node.Require<SpriteRenderer>();
        var picture = _renderer.Sprite!;
        _drawableTexture = (_ahead.Picture == picture ? _ahead.Reading : PixelsAhead.Read(picture)).Result;
        _renderer.Sprite = Sprite.FromTexture(_drawableTexture, picture.Pivot, picture.PixelsPerUnit);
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
        TakeOwnTexture();
        var (from, before) = (_previousDragPosition ?? to, _markedPixelsCount);
        MarkStroke(from, to);
        if (_markedPixelsCount != before)
            _drawableTexture.Apply();
        _previousDragPosition = to;
    }

    // Every pixel within the brush's radius of the stroke, as the brush swept it, a row at a time: each pixel is looked at
    // once, however long the stroke, where stamping the brush at every pixel along it would look at each many times over.
    private void MarkStroke(Vector2 from, Vector2 to)
    {
        var reachSquared = _drawRadius * _drawRadius + 1;
        var reach = MathF.Sqrt(reachSquared);
        var (low, high) = (Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - reach)),
            Math.Min(_drawableTexture.Height - 1, (int)MathF.Floor(MathF.Max(from.Y, to.Y) + reach)));
        for (var y = low; y <= high; y++)
        {
            var (left, right) = RowOfStroke(from, to, reachSquared, y);
            if (left > right)
                continue;
            var last = (int)MathF.Floor(MathF.Min(right, _drawableTexture.Width - 1));
            for (var x = (int)MathF.Ceiling(MathF.Max(left, 0)); x <= last; x++)
                Mark(x, y);
        }
    }

    // Where a row crosses the stroke: the brush's discs at both ends, and the band between them, which together are convex.
    private static (float Left, float Right) RowOfStroke(Vector2 from, Vector2 to, int reachSquared, float y)
    {
        var (left, right) = Across(from, reachSquared, y);
        var (toLeft, toRight) = Across(to, reachSquared, y);
        (left, right) = (MathF.Min(left, toLeft), MathF.Max(right, toRight));

        // Within the band, a point's place along the stroke lies between its ends and its distance across is within reach.
        var (stroke, above) = (to - from, y - from.Y);
        var (length, reach) = (stroke.Length(), MathF.Sqrt(reachSquared));
        if (length > 0)
        {
            var (alongLeft, alongRight) = Solve(stroke.X, above * stroke.Y, 0, length * length);
            var (acrossLeft, acrossRight) = Solve(-stroke.Y, above * stroke.X, -reach * length, reach * length);
            var (bandLeft, bandRight) = (MathF.Max(alongLeft, acrossLeft) + from.X, MathF.Min(alongRight, acrossRight) + from.X);
            if (bandLeft <= bandRight)
                (left, right) = (MathF.Min(left, bandLeft), MathF.Max(right, bandRight));
        }

        return (left, right);
    }

    // Where a row crosses the brush's disc round a point.
    private static (float Left, float Right) Across(Vector2 center, int reachSquared, float y)
    {
        var rise = y - center.Y;
        if (rise * rise > reachSquared)
            return (float.PositiveInfinity, float.NegativeInfinity);
        var half = MathF.Sqrt(reachSquared - rise * rise);
        return (center.X - half, center.X + half);
    }

    // The values of u for which a * u + b lies between least and most.
    private static (float Low, float High) Solve(float a, float b, float least, float most) => a switch
    {
        0 when b >= least && b <= most => (float.NegativeInfinity, float.PositiveInfinity),
        0 => (float.PositiveInfinity, float.NegativeInfinity),
        > 0 => ((least - b) / a, (most - b) / a),
        _ => ((most - b) / a, (least - b) / a),
    };

    // The shared pixels are copied when they are first written: a copy that is never painted on costs nothing.
    private void TakeOwnTexture()
    {
        if (_isOwnTexture)
            return;
        var (shared, picture) = (_drawableTexture, _renderer.Sprite!);
        _drawableTexture = shared.Crop(0, 0, shared.Width, shared.Height);
        _renderer.Sprite = Sprite.FromTexture(_drawableTexture, picture.Pivot, picture.PixelsPerUnit);
        (_marked, _isOwnTexture) = (new BitArray(_drawableTexture.Pixels.Length), true);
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
