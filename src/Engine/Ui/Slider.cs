namespace Engine.Ui;

/// <summary>A value between two limits, shown as a bar and a handle. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IDrag
{
    [Authored] private float _value;

    public event Action<float>? Changed;

    /// <summary>Like <see cref="Changed"/>, for wiring that a copy keeps.</summary>
    [Authored] public Action<float>? Action { get; set; }

    [Authored] public float Min { get; set; }

    [Authored] public float Max { get; set; } = 1;

    [Authored] public bool WholeNumbers { get; set; }

    [Authored] public Axis Axis { get; set; }

    /// <summary>Runs from the right or the top instead of the left or the bottom.</summary>
    [Authored] public bool Reversed { get; set; }

    /// <summary>Shows the value by its fill if it is a filled image, else by stretching over that share of its parent.</summary>
    [Authored] public Image? Bar { get; set; }

    /// <summary>Travels along its parent.</summary>
    [Authored] public RectNode? Handle { get; set; }

    public float Value
    {
        get => Limit(_value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (_value != before)
            {
                Action?.Invoke(_value);
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as 0 at the minimum to 1 at the maximum.</summary>
    public float Normalized
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = Scalar.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        _value = Limit(value);
        Show();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
        {
            return;
        }

        var track = Handle?.Parent as RectNode ?? RectNode;
        var share = ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size)[(int)Axis];
        Normalized = Reversed ? 1 - share : share;
    }

    protected internal override void OnLateUpdate() => Show();

    private float Limit(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));

    private void Show()
    {
        var end = Reversed ? 1 - Normalized : Normalized;
        Handle?.AnchorAlong(Axis, end, end);
        if (Bar is { FillMode: not FillMode.None })
        {
            Bar.Fill = Normalized;
        }
        else
        {
            Bar?.RectNode.AnchorAlong(Axis, Reversed ? end : 0, Reversed ? 1 : end);
        }
    }
}
