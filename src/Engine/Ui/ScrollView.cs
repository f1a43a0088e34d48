namespace Engine.Ui;

/// <summary>Moves its content under a viewport by drag and wheel. Its drag handlers may be called to pass a drag on to it.</summary>
public sealed class ScrollView : UiComponent, IBeginDrag, IDrag, IEndDrag, IWheel
{
    private const float SpringSeconds = 0.1f;
    private const float RubberGive = 0.55f;
    private const float RestSpeed = 1;
    private const float RestDistance = 0.05f;
    private const float VelocityBlendPerSecond = 10;

    private int? _draggingPointer;
    private Vector2 _pointerAtGrab;
    private Vector2 _contentAtGrab;
    private Vector2 _lastPosition;
    private Vector2 _velocity;

    /// <summary>Raised once in each frame in which the content has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? Scrolled;

    [Authored] public RectNode Content { get; set; }

    /// <summary>The window onto the content; the view's own rectangle when unset.</summary>
    [Authored] public RectNode? Viewport { get; set; }

    [Authored] public bool Horizontal { get; set; } = true;

    [Authored] public bool Vertical { get; set; } = true;

    [Authored] public ScrollEdges Edges { get; set; }

    [Authored] public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a flung content keeps after a second.</summary>
    [Authored] public float Glide { get; set; } = 0.135f;

    [Authored] public float WheelStep { get; set; } = 80;

    /// <summary>Canvas units a second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging => _draggingPointer is not null;

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition
    {
        get => PositionAlong(Axis.Horizontal);
        set => SetPositionAlong(Axis.Horizontal, value);
    }

    public float VerticalPosition
    {
        get => PositionAlong(Axis.Vertical);
        set => SetPositionAlong(Axis.Vertical, value);
    }

    internal RectNode View => Viewport ?? RectNode;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        _draggingPointer = pointer.Id;
        _pointerAtGrab = View.ScreenToLocal(pointer.Position);
        _contentAtGrab = Content.AnchoredPosition;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_draggingPointer != pointer.Id)
        {
            return;
        }

        var position = _contentAtGrab + (View.ScreenToLocal(pointer.Position) - _pointerAtGrab) * Freedom;
        var back = WayBack(position - Content.AnchoredPosition);
        position += back;
        if (Edges == ScrollEdges.Elastic)
        {
            position -= new Vector2(Rubber(back.X, View.Size.X), Rubber(back.Y, View.Size.Y));
        }

        Content.AnchoredPosition = position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (_draggingPointer == pointer.Id)
        {
            _draggingPointer = null;
        }
    }

    public void OnWheel(PointerEvent pointer)
    {
        var move = pointer.Wheel.Y * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX) * Freedom;
        Content.AnchoredPosition += move + WayBack(move);
    }

    /// <summary>
    /// Whether an item of the content shows in the viewport as the content lies now, or would once it had moved by
    /// <paramref name="reach"/> times the item's own size; the content's layout is brought up to date first. A long list
    /// can make what its items show as they come near, rather than all of it at once.
    /// </summary>
    public bool IsInSight(RectNode item, float reach = 0)
    {
        Layout.ArrangeAll(Content);
        var rect = item.RectIn(View);
        var near = rect.Size * reach;
        return View.Rect.Overlaps(new Rect(rect.Min - near, rect.Size + 2 * near));
    }

    /// <summary>The share of the content that the viewport shows.</summary>
    internal float VisibleShare(Axis axis) => View.Size[(int)axis] / ContentArea().Size[(int)axis];

    internal float PositionAlong(Axis axis)
    {
        var content = ContentArea();
        var hidden = (content.Size - View.Size)[(int)axis];
        return hidden > RestDistance ? (View.Rect.Min - content.Min)[(int)axis] / hidden : 0;
    }

    internal void SetPositionAlong(Axis axis, float value)
    {
        Layout.ArrangeAll(Content);
        var content = ContentArea();
        var position = Content.AnchoredPosition;
        position[(int)axis] += (View.Rect.Min - value * (content.Size - View.Size) - content.Min)[(int)axis];
        Content.AnchoredPosition = position;
        _velocity[(int)axis] = 0;
    }

    protected override void OnEnable() => _lastPosition = Content?.AnchoredPosition ?? default;

    protected override void OnDisable()
    {
        _draggingPointer = null;
        StopMovement();
    }

    protected internal override void OnLateUpdate()
    {
        var seconds = Clock.RealDeltaTime;
        if (!IsDragging)
        {
            if (Pointers.Primary is { IsDown: true, IsDragging: false } pointer && pointer.Dragged == Node)
            {
                // A finger stops a gliding list.
                StopMovement();
            }

            Coast(seconds);
        }
        else if (Inertia)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / seconds;
            _velocity = Vector2.Lerp(_velocity, speed, Scalar.Clamp01(seconds * VelocityBlendPerSecond));
        }

        if (Content.AnchoredPosition != _lastPosition)
        {
            _lastPosition = Content.AnchoredPosition;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    private static float Rubber(float stretch, float viewLength) =>
        viewLength > 0 ? (1 - 1 / (MathF.Abs(stretch) * RubberGive / viewLength + 1)) * viewLength * MathF.Sign(stretch) : 0;

    private void Coast(float seconds)
    {
        var position = Content.AnchoredPosition;
        var back = WayBack(Vector2.Zero);
        for (var axis = 0; axis < 2; axis++)
        {
            var speed = _velocity[axis];
            if (Edges == ScrollEdges.Elastic && MathF.Abs(back[axis]) > RestDistance)
            {
                position[axis] = Scalar.SmoothDamp(position[axis], position[axis] + back[axis], ref speed, SpringSeconds, seconds);
            }
            else
            {
                speed = Inertia && MathF.Abs(speed) > RestSpeed ? speed * MathF.Pow(Glide, seconds) * Freedom[axis] : 0;
                position[axis] += speed * seconds;
            }

            _velocity[axis] = speed;
        }

        if (Edges == ScrollEdges.Clamped && WayBack(position - Content.AnchoredPosition) is var over && over.Length() > RestDistance)
        {
            position += over;
            StopMovement();
        }

        Content.AnchoredPosition = position;
    }

    /// <summary>The move that would bring the content back within its ends, had it first moved by <paramref name="move"/>.</summary>
    private Vector2 WayBack(Vector2 move)
    {
        if (Edges == ScrollEdges.Unrestricted)
        {
            return Vector2.Zero;
        }

        var content = ContentArea();
        var pastStart = Vector2.Min(View.Rect.Min - (content.Min + move), Vector2.Zero);
        var pastEnd = Vector2.Max(View.Rect.Max - (content.Max + move), Vector2.Zero);
        return (pastStart + pastEnd) * Freedom;
    }

    /// <summary>The content in the viewport's space, padded about its pivot to at least the viewport's size.</summary>
    private Rect ContentArea()
    {
        var area = Content.RectIn(View);
        var spare = Vector2.Max(View.Size - area.Size, Vector2.Zero);
        return new Rect(area.Min - spare * Content.Pivot, area.Size + spare);
    }
}
