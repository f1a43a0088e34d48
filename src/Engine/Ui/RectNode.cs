namespace Engine.Ui;

/// <summary>A node with a rectangle that hangs from anchors in its parent's. Its position is where its pivot is.</summary>
public sealed class RectNode(string name = "Rect") : Node(name)
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;

    /// <summary>The point in the parent from which the anchored position counts.</summary>
    private Vector2 _origin;

    /// <summary>Where the anchored position last put the node. If it is elsewhere, it was moved as a plain node.</summary>
    private Vector2 _placedAt;

    public Anchor Anchor { get => new(_anchorMin, _anchorMax); set => Reshape(value.Min, value.Max, _pivot, _sizeDelta); }

    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(value, _anchorMax, _pivot, _sizeDelta); }

    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(_anchorMin, value, _pivot, _sizeDelta); }

    /// <summary>The point that it turns and grows about, in shares of its size from the bottom left.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(_anchorMin, _anchorMax, value, _sizeDelta); }

    /// <summary>How much larger it is than the span between its anchors; its size when they coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Reshape(_anchorMin, _anchorMax, _pivot, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - Span; }

    /// <summary>The rectangle in the node's own space, the pivot at the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition2D == _placedAt ? _anchoredPosition : LocalPosition2D - _origin;
        set
        {
            _anchoredPosition = value;
            _placedAt = _origin + value;
            if (LocalPosition2D != _placedAt)
            {
                LocalPosition2D = _placedAt;
            }
        }
    }

    /// <summary>The bottom left corner, from the lower anchor.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The outermost canvas that it is on.</summary>
    public Canvas? Canvas => Canvas.RootOf(this);

    public Rect WorldRect => Enclose(static (rect, corner) => rect.TransformPoint(corner), this);

    public Rect ScreenRect => Enclose(static (rect, corner) => rect.LocalToScreen(corner), this);

    public Vector2 ScreenCenter => LocalToScreen(Rect.Center);

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 Span => ParentRect.Size * (_anchorMax - _anchorMin);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Sets the anchors on one axis.</summary>
    public void AnchorAlong(Axis axis, float min, float max) =>
        Anchor = new Anchor(_anchorMin.WithElement((int)axis, min), _anchorMax.WithElement((int)axis, max));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (var i = 0; i < 4; i++)
        {
            corners[i] = TransformPoint(Corner(i).WithZ(0));
        }
    }

    /// <summary>The upright rectangle that encloses this one in another node's space.</summary>
    public Rect RectIn(Node space) => Enclose(static (pair, corner) => pair.From.PointIn(pair.To, corner), (From: this, To: space));

    public Vector2 LocalToScreen(Vector2 local)
    {
        var world = TransformPoint(local.WithZ(0));
        return Canvas?.ViewCamera is { } camera ? camera.WorldToScreen(world).XY : world.XY;
    }

    /// <summary>The point of the rectangle's plane that shows at a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Canvas?.ViewCamera?.ScreenToPlane(screen, Position.Z) ?? screen.WithZ(Position.Z);

    public Vector2 ScreenToLocal(Vector2 screen) => InverseTransformPoint(ScreenToWorld(screen)).XY;

    public bool ContainsScreenPoint(Vector2 screen) => Covers(Rect, ScreenToWorld(screen).XY);

    /// <summary>Whether an area of its own space covers a point of the world's plane. Scaled to nothing, it covers none.</summary>
    internal bool Covers(Rect area, Vector2 world)
    {
        ref readonly var matrix = ref WorldMatrix;
        return Matrix3x2.Invert(new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42), out var inverse)
            && area.Contains(Vector2.Transform(world, inverse));
    }

    internal void GetActiveChildren(List<RectNode> into)
    {
        into.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { Active: true, IsDestroyed: false } child)
            {
                into.Add(child);
            }
        }
    }

    protected internal override Node CreateBlank() => new RectNode
    {
        _anchorMin = _anchorMin,
        _anchorMax = _anchorMax,
        _pivot = _pivot,
        _sizeDelta = _sizeDelta,
        _origin = _origin,
        _anchoredPosition = AnchoredPosition,
        _placedAt = LocalPosition2D,
        Rect = Rect,
    };

    protected override void OnReparented(Node? oldParent, bool keptWorldPose)
    {
        // A fresh node that was given a position, as a copy can be, is meant to stand there.
        if (keptWorldPose || (oldParent is null && LocalPosition2D != _placedAt))
        {
            var position = LocalPosition2D;
            _sizeDelta = keptWorldPose ? Size - Span : _sizeDelta;
            Refresh();
            AnchoredPosition = position - _origin;
        }
        else
        {
            Refresh();
        }
    }

    private void Reshape(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        Refresh();
    }

    private void Refresh()
    {
        var origin = ParentRect.Min + ParentRect.Size * _anchorMin + Span * _pivot;
        if (origin != _origin)
        {
            var anchored = AnchoredPosition;
            _origin = origin;
            AnchoredPosition = anchored;
        }

        var size = Span + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Refresh();
        }
    }

    private Vector2 Corner(int index) => new(index < 2 ? Rect.Left : Rect.Right, index is 1 or 2 ? Rect.Top : Rect.Bottom);

    /// <summary>Climbs to an ancestor by local poses, which stay exact while a panel further up is scaled to nothing.</summary>
    private Vector2 PointIn(Node space, Vector2 local)
    {
        if (!IsWithin(space))
        {
            return space.InverseTransformPoint(TransformPoint(local));
        }

        var point = local.WithZ(0);
        for (Node node = this; node != space; node = node.Parent!)
        {
            point = node.LocalPosition + node.LocalRotation.Rotate(point * node.LocalScale);
        }

        return point.XY;
    }

    private Rect Enclose<TState>(Func<TState, Vector2, Vector2> convert, TState state)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < 4; i++)
        {
            var corner = convert(state, Corner(i));
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.FromMinMax(min, max);
    }
}
