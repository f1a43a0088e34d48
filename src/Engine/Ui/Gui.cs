/*
 * Draws controls that the caller describes anew in each frame, and answers each call at once with
 * the click or the new value. Next hands out pooled widgets in the order of the calls. BeginFrame
 * must run before those calls, as it reads the mouse and rewinds the pool, and EndFrame after
 * them, to hide the widgets left over. Values and scroll positions stay with the caller, who
 * passes them in again.
 */
namespace Engine.Ui;

/// <summary>Immediate-mode controls in screen pixels from the top left. They read the mouse themselves, event system or not.</summary>
public sealed class Gui
{
    private static readonly Color Face = new(0.15f, 0.15f, 0.2f, 0.8f);
    private static readonly Color Lit = new(0.35f, 0.5f, 0.8f, 0.9f);

    private readonly List<Widget> _widgets = [];
    private readonly RectNode _root;
    private int _used;
    private Widget? _scroll;
    private Vector2 _scrollOffset;
    private Vector2 _mouse;
    private Vector2 _mouseMove;
    private Vector2 _pressedAt;

    internal Gui(Node parent)
    {
        var canvas = parent.AddOverlayCanvas("Gui", order: short.MaxValue);
        // Unscaled, one canvas unit is one pixel, so areas compare directly with the mouse
        // position.
        canvas.Scaling = CanvasScaling.None;
        _root = canvas.RectNode;
    }

    public float FontSize { get; set; } = 20;

    public Color TextColor { get; set; } = Color.White;

    public void Label(Rect area, string text) => Next(area, text, Color.Clear, TextAnchor.UpperLeft);

    public void Box(Rect area, string text = "") => Next(area, text, Face, TextAnchor.UpperLeft);

    /// <summary>True in the frame in which the button is clicked.</summary>
    public bool Button(Rect area, string text) => Button(area, text, isLit: false);

    /// <summary>The state after this frame's click, if any.</summary>
    public bool Toggle(Rect area, bool isOn, string text) => isOn != Button(area, text, isOn);

    public float Slider(Rect area, float value, float min, float max)
    {
        if (IsHeldIn(area))
        {
            value = Scalar.Lerp(min, max, Scalar.Clamp01((_mouse.X - OnScreen(area).X) / area.Width));
        }

        // The knob travels over the width less its own: an area 200 wide and 20 high gives a knob
        // of 10, and a share of 0.5 puts it 95 from the left.
        var knob = Math.Min(area.Height, area.Width) / 2;
        var share = max > min ? Scalar.Clamp01((value - min) / (max - min)) : 0;
        Box(area);
        Next(new Rect(area.X + share * (area.Width - knob), area.Y, knob, area.Height), "", Lit, TextAnchor.MiddleCenter);
        return value;
    }

    /// <summary>Until <see cref="EndScroll"/>, areas are within the content. Returns the new scroll position.</summary>
    public Vector2 BeginScroll(Rect area, Vector2 position, Vector2 contentSize)
    {
        // The frame of the press is left out, because the mouse may have jumped there and that
        // move is no drag.
        if (IsHeldIn(area) && !Mouse.WasPressed())
        {
            position -= _mouseMove;
        }

        if (area.Contains(_mouse))
        {
            position.Y -= Mouse.Wheel * FontSize * 3;
        }

        // Comes before the new offset is stored, since Next shifts what it places by
        // _scrollOffset.
        _scroll = Next(area, "", Face, TextAnchor.UpperLeft);
        _scroll.Mask.Enabled = true;
        // Content 500 high in an area 200 high scrolls from 0 to 300; content that fits stays at
        // 0.
        return _scrollOffset = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(contentSize - area.Size, Vector2.Zero));
    }

    public void EndScroll()
    {
        _scroll = null;
        _scrollOffset = Vector2.Zero;
    }

    internal void BeginFrame()
    {
        var mouse = new Vector2(Mouse.Position.X, Screen.Height - Mouse.Position.Y);
        (_mouseMove, _mouse) = (mouse - _mouse, mouse);
        if (Mouse.WasPressed())
        {
            _pressedAt = mouse;
        }

        _used = 0;
        EndScroll();
    }

    internal void EndFrame()
    {
        for (var i = _used; i < _widgets.Count; i++)
        {
            _widgets[i].Back.Node.Active = false;
        }
    }

    internal void Destroy() => _root.Destroy();

    private bool Button(Rect area, string text, bool isLit)
    {
        Next(area, text, isLit || IsHeldIn(area) ? Lit : Face, TextAnchor.MiddleCenter);

        // In a scroll view, a press that has travelled was a drag.
        var isStill = _scroll is null || Vector2.Distance(_mouse, _pressedAt) < FontSize;
        // Press and release must both lie on the button, so sliding off before letting go cancels
        // the click.
        return Mouse.WasReleased() && isStill && Covers(area, _pressedAt) && Covers(area, _mouse);
    }

    /// <summary>
    /// Tests where the press began, not where the mouse is now, so a slider still follows a drag
    /// that leaves it.
    /// </summary>
    private bool IsHeldIn(Rect area) => Mouse.IsHeld() && Covers(area, _pressedAt);

    private bool Covers(Rect area, Vector2 point) => OnScreen(area).Contains(point) && (_scroll?.Area.Contains(point) ?? true);

    private Rect OnScreen(Rect area)
    {
        // In a window at (100, 50) scrolled by (0, 30), content at (10, 40) is on screen at (110,
        // 60).
        return new Rect(area.Min - _scrollOffset + (_scroll?.Area.Min ?? Vector2.Zero), area.Size);
    }

    private Widget Next(Rect area, string text, Color color, TextAnchor alignment)
    {
        if (_used == _widgets.Count)
        {
            var back = _root.AddBox(color, Anchor.TopLeft).PassThrough();
            back.RectNode.Pivot = Vector2.UnitY;
            _widgets.Add(new Widget(back, back.Node.AddLabel("", FontSize, Anchor.Fill), back.Node.Add(new Mask())));
        }

        var widget = _widgets[_used++];
        var rect = widget.Back.RectNode;
        var parent = _scroll?.Back.RectNode ?? _root;
        if (rect.Parent != parent)
        {
            rect.SetParent(parent, keepWorldPose: false);
        }

        // Goes behind its siblings in order, so that later calls draw over earlier ones.
        rect.SiblingIndex = int.MaxValue;
        rect.Active = true;
        rect.Size = area.Size;
        rect.AnchoredPosition = (area.Min - _scrollOffset) * new Vector2(1, -1);
        widget.Area = area;
        // A reused widget may have been a scroll window; BeginScroll turns the mask on again after
        // this call.
        widget.Mask.Enabled = false;
        widget.Back.Color = color;
        (widget.Label.Text, widget.Label.FontSize, widget.Label.Color, widget.Label.Alignment) = (text, FontSize, TextColor, alignment);
        return widget;
    }

    private sealed record Widget(Image Back, Label Label, Mask Mask)
    {
        public Rect Area { get; set; }
    }
}
