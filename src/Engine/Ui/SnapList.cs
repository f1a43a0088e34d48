namespace Engine.Ui;

/// <summary>Makes the scroll view on its node come to rest with one of its items in the middle.</summary>
public sealed class SnapList : UiComponent
{
    /// <summary>Below this speed a fling gives way to the snap.</summary>
    private const float SnapSpeed = 500;

    private readonly List<RectNode> _items = [];
    private bool _isSeeking = true;
    private bool _isPlaced;
    private Vector3 _snapVelocity;

    /// <summary>Raised with the item that has come nearest the middle, or was scrolled to.</summary>
    public event Action<RectNode>? SelectionChanged;

    /// <summary>The item in the middle. Setting it selects without an event.</summary>
    [Authored] public int SelectedIndex { get; set; }

    [Authored] public float SnapSeconds { get; set; } = 0.12f;

    /// <summary>The scale of items a full step or more from the middle.</summary>
    [Authored] public float SideScale { get; set; } = 1;

    /// <summary>Makes <see cref="StepForward"/> lower the index.</summary>
    [Authored] public bool Inverted { get; set; }

    public ScrollView View => field ??= Node.Require<ScrollView>();

    /// <summary>The content's active children.</summary>
    public IReadOnlyList<RectNode> Items
    {
        get
        {
            View.Content.GetActiveChildren(_items);
            return _items;
        }
    }

    public RectNode? Selected => SelectedIndex >= 0 && SelectedIndex < Items.Count ? _items[SelectedIndex] : null;

    private Vector2 Direction => View.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollTo(int index, bool instantly = false)
    {
        if (Items.Count == 0)
        {
            SelectedIndex = index;
            return;
        }

        View.StopMovement();
        _isSeeking = true;
        _isPlaced &= !instantly;
        Select(Math.Clamp(index, 0, _items.Count - 1));
    }

    public void StepForward(int steps = 1) => ScrollTo(SelectedIndex + (Inverted ? -steps : steps));

    public void StepBack(int steps = 1) => StepForward(-steps);

    protected override void OnCreate() => View.Edges = ScrollEdges.Unrestricted;

    protected internal override void OnLateUpdate()
    {
        Layout.ArrangeAll(View.Content);
        if (Items.Count == 0)
        {
            return;
        }

        SelectedIndex = Math.Clamp(SelectedIndex, 0, _items.Count - 1);
        var isPastEnd = OffsetOf(0) * OffsetOf(_items.Count - 1) > 0;
        if (View.IsDragging || (View.Velocity.Length() > SnapSpeed && !isPastEnd))
        {
            _isSeeking = false;
            _snapVelocity = Vector3.Zero;
            Select(Nearest());
        }
        else
        {
            if (!_isSeeking)
            {
                // Glide into the item that the fling was heading for, rather than turn back.
                _isSeeking = true;
                Select(Nearest(Vector2.Dot(View.Velocity, Direction) * SnapSeconds));
            }

            Snap();
        }

        ScaleItems();
    }

    private void Snap()
    {
        View.StopMovement();
        var position = View.Content.AnchoredPosition;
        var offset = OffsetOf(SelectedIndex);
        if (_isPlaced && MathF.Abs(offset) < 0.01f)
        {
            return;
        }

        var target = position - offset * Direction;
        View.Content.AnchoredPosition = _isPlaced
            ? position.WithZ(0).SmoothDamp(target.WithZ(0), ref _snapVelocity, SnapSeconds, Clock.RealDeltaTime).XY
            : target;
        _isPlaced = true;
    }

    private void ScaleItems()
    {
        if (SideScale == 1 || _items.Count < 2)
        {
            return;
        }

        var step = Math.Max(1, MathF.Abs(OffsetOf(1) - OffsetOf(0)));
        for (var i = 0; i < _items.Count; i++)
        {
            _items[i].LocalScale = new Vector3(Scalar.Lerp(1, SideScale, Scalar.Clamp01(MathF.Abs(OffsetOf(i)) / step)));
        }
    }

    private int Nearest(float lead = 0)
    {
        var nearest = 0;
        for (var i = 1; i < _items.Count; i++)
        {
            if (MathF.Abs(OffsetOf(i) + lead) < MathF.Abs(OffsetOf(nearest) + lead))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    private float OffsetOf(int index) => Vector2.Dot(_items[index].RectIn(View.View).Center - View.View.Rect.Center, Direction);

    private void Select(int index)
    {
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            SelectionChanged?.Invoke(_items[index]);
        }
    }
}
