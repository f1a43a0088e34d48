namespace Engine.Ui;

/// <summary>An on-screen stick, pushed by a press anywhere on its node or by the arrow and WASD keys.</summary>
public sealed class Joystick : Control, IDrag
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    private static readonly List<Joystick> Shown = [];

    private int? _finger;
    private Vector2 _home;

    /// <summary>The ring; the knob travels to its edge.</summary>
    [Authored] public RectNode Base { get; set; }

    /// <summary>A child of the base.</summary>
    [Authored] public RectNode Knob { get; set; }

    /// <summary>Moves the base to wherever the node is pressed, until the release.</summary>
    [Authored] public bool Floats { get; set; }

    [Authored] public bool UsesKeys { get; set; } = true;

    [Authored] public float DeadZone { get; set; } = 0.1f;

    /// <summary>Multiplies the push: (1, 0) makes a stick that only moves sideways.</summary>
    [Authored] public Vector2 Freedom { get; set; } = Vector2.One;

    /// <summary>The push, at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>A finger holds the stick, pushed or not.</summary>
    public bool IsHeld => _finger is not null;

    private float Reach => Base.Size.X / 2;

    /// <summary>The push of the joysticks on screen along "Horizontal" or "Vertical", from -1 to 1.</summary>
    public static float GetAxis(string name)
    {
        var push = Vector2.Zero;
        foreach (var joystick in Shown)
        {
            push += joystick.Direction;
        }

        return Math.Clamp(name switch { HorizontalAxis => push.X, VerticalAxis => push.Y, _ => 0 }, -1, 1);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (_finger is not null || !IsUsable)
        {
            return;
        }

        _finger = pointer.Id;
        _home = Base.AnchoredPosition;
        if (Floats)
        {
            Base.Position = RectNode.ScreenToWorld(pointer.Position);
        }

        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_finger == pointer.Id)
        {
            Push((Base.ScreenToLocal(pointer.Position) - Base.Rect.Center) / Reach);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (_finger == pointer.Id)
        {
            LetGo();
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        LetGo();
    }

    protected internal override void OnUpdate()
    {
        if (_finger is null && UsesKeys)
        {
            var keys = Keyboard.Direction;
            Push(keys != Vector2.Zero && IsUsable && Pointers.Reaches(Node, Base.ScreenCenter) ? keys : Vector2.Zero);
        }
    }

    private void Push(Vector2 push)
    {
        push = (push * Freedom).ClampLength(1);
        Knob.AnchoredPosition = push * Reach;
        Direction = push.Length() > DeadZone ? push : Vector2.Zero;
    }

    private void LetGo()
    {
        if (_finger is not null && Floats)
        {
            Base.AnchoredPosition = _home;
        }

        _finger = null;
        Push(Vector2.Zero);
    }
}
