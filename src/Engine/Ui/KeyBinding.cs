namespace Engine.Ui;

/// <summary>Lets keys press this node as a finger would, so long as a finger could reach it.</summary>
public sealed class KeyBinding : UiComponent
{
    /// <summary>An id that no finger has.</summary>
    public const int PointerId = -1;

    private readonly PointerEvent _pointer = new() { Id = PointerId };

    [Authored] public Key[] Keys { get; set; } = [];

    /// <summary>Clicks as the key goes down, so that a jump or a kick isn't late. Otherwise the release clicks.</summary>
    [Authored] public bool ClicksAtOnce { get; set; } = true;

    protected internal override void OnUpdate()
    {
        var (wentDown, isHeld) = (false, false);
        foreach (var key in Keys)
        {
            wentDown |= Keyboard.WasPressed(key);
            isHeld |= Keyboard.IsHeld(key);
        }

        if (wentDown && !_pointer.IsDown && IsReachable())
        {
            Press();
        }

        if (!isHeld && _pointer.IsDown)
        {
            Release();
            if (!ClicksAtOnce && IsReachable())
            {
                Click();
            }
        }
    }

    protected override void OnDisable() => Release();

    private bool IsReachable() => Pointers.Reaches(Node, RectNode.ScreenCenter);

    private void Press()
    {
        _pointer.IsDown = true;
        _pointer.Position = _pointer.PressPosition = RectNode.ScreenCenter;
        _pointer.Hit = _pointer.PressHit = Pointers.HitTest(_pointer.Position);
        _pointer.Pressed = Node;
        Handlers.Send<IPointerDown>(Node, _pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
        if (ClicksAtOnce)
        {
            Click();
        }
    }

    private void Release()
    {
        if (_pointer.IsDown)
        {
            _pointer.IsDown = false;
            Handlers.Send<IPointerUp>(Node, _pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        }
    }

    private void Click() => Handlers.Send<IPointerClick>(Node, _pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
}
