namespace Engine.Ui;

/// <summary>Calls that add buttons and other controls to a scene or a template.</summary>
public static class ControlComposing
{
    extension(INodeParent parent)
    {
        /// <summary>A picture that can be clicked. Without one, it is an unseen area.</summary>
        public Button AddButton(
            Sprite? sprite, Anchor anchor = default, Vector2 at = default, Action? onClick = null, Vector2? size = null)
        {
            var image = sprite is null ? parent.AddHitArea(anchor, at, size) : parent.AddImage(sprite, anchor, at, size);
            return image.Node.Add(new Button { Action = onClick });
        }

        /// <summary>A picture with a mark on it that shows while the toggle is on.</summary>
        public Toggle AddToggle(Sprite? back, Sprite? mark, Anchor anchor = default, Vector2 at = default, bool isOn = false)
        {
            var node = parent.AddImage(back, anchor, at).Node;
            return node.Add(new Toggle { Mark = node.AddImage(mark).Node, IsOn = isOn });
        }

        /// <summary>A bar that fills from the left. Without a handle it only shows progress.</summary>
        public Slider AddSlider(
            Sprite? track, Sprite? bar, Sprite? handle = null, Anchor anchor = default, Vector2 at = default, Vector2? size = null)
        {
            var node = parent.AddImage(track, anchor, at, size).Node;
            var margin = track is not null && bar is not null ? Vector2.Min(bar.PixelSize - track.PixelSize, Vector2.Zero) : default;
            var fill = node.AddImage(bar, Anchor.Fill, size: margin).Filled(FillMode.FromLeft);
            var knob = handle is null ? null : fill.Node.AddImage(handle).RectNode;
            return node.Add(new Slider { Bar = fill, Handle = knob, Interactable = knob is not null });
        }

        /// <summary>A masked window whose content is a row or column that grows with what is added to it.</summary>
        public ScrollView AddScrollList(
            Axis axis, Anchor anchor = default, Vector2 at = default, Vector2? size = null,
            float spacing = 20, Insets padding = default)
        {
            var view = parent.AddScrollView(axis, anchor, at, size);
            var isRow = axis == Axis.Horizontal;
            view.Content.Add(
                new LineLayout { Axis = axis, Spacing = spacing, Padding = padding, FitsWidth = isRow, FitsHeight = !isRow });
            return view;
        }

        /// <summary>A masked window with an empty content that starts at its left or top edge.</summary>
        public ScrollView AddScrollView(Axis axis, Anchor anchor = default, Vector2 at = default, Vector2? size = null)
        {
            var isRow = axis == Axis.Horizontal;
            var node = parent.AddHitArea(anchor, at, size).Named("Scroll view").Node;
            node.Add(new Mask());
            var content = node.AddRect("Content", isRow ? Anchor.LeftEdge : Anchor.TopEdge);
            content.Pivot = isRow ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
            return node.Add(new ScrollView { Content = content, Horizontal = isRow, Vertical = !isRow });
        }

        /// <summary>A scroll list that rests with an item in the middle. Add the items to its view's content.</summary>
        public SnapList AddSnapList(
            Axis axis, Anchor anchor = default, Vector2 at = default, Vector2? size = null, float spacing = 20) =>
            parent.AddScrollList(axis, anchor, at, size, spacing).Node.Add(new SnapList());

        /// <summary>Dark text on a picture, or on white.</summary>
        public InputField AddInputField(Sprite? back, Anchor anchor = default, Vector2 at = default, Vector2? size = null)
        {
            var rect = parent.AddImage(back, anchor, at, size).RectNode;
            var label = rect.AddLabel("", rect.Size.Y / 2, Anchor.Fill, color: Color.Black);
            label.Style = label.Style with { IsRich = false };
            return rect.Add(new InputField { Label = label });
        }

        /// <summary>A stick. Given an area larger than its ring, it jumps to wherever that is pressed.</summary>
        public Joystick AddJoystick(Sprite? ring, Sprite? knob, Anchor anchor = default, Vector2 at = default, Vector2? area = null)
        {
            var node = parent.AddHitArea(anchor, at, area ?? ring?.PixelSize).Named("Joystick").Node;
            var @base = node.AddImage(ring).PassThrough().RectNode;
            var stick = @base.AddImage(knob).PassThrough().RectNode;
            return node.Add(new Joystick { Base = @base, Knob = stick, Floats = area is not null });
        }
    }

    /// <summary>Adds a bar along the view's right or bottom edge, hidden while the content fits.</summary>
    public static Scrollbar AddScrollbar(this ScrollView view, Color color, float thickness = 16)
    {
        var inwards = view.Vertical ? -Vector2.UnitX : Vector2.UnitY;
        var edge = view.Vertical ? Anchor.RightEdge : Anchor.BottomEdge;
        var size = Vector2.Abs(inwards) * thickness;
        var track = view.Node.AddBox(color.WithAlpha(color.A / 4), edge, inwards * thickness / 2, size).Node;
        var handle = track.AddBox(color, Anchor.Fill).RectNode;
        return track.Add(new Scrollbar { View = view, Axis = view.Vertical ? Axis.Vertical : Axis.Horizontal, Handle = handle });
    }

    /// <summary>Lets keys press this part of the UI.</summary>
    public static T WithKeys<T>(this T target, params Key[] keys)
        where T : UiComponent
    {
        target.Node.Add(new KeyBinding { Keys = keys });
        return target;
    }
}
