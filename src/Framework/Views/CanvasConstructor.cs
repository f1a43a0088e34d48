/*
 * Builds interface nodes under a parent that the caller passes in, and returns the new rectangle
 * or control for further use. Rows and texts are placed through AddObject, or through AddLine when
 * they are measured from the parent's top, and AsRow and AsText then add the layout or the label.
 * Buttons and switches start as coloured boxes instead. The static helpers share no changing
 * state; an instance only holds the panel it made as a root to build on.
 */
namespace ZMR.Views;

/// <summary>
/// A plain screen built in code, and the grey rows, texts, buttons and switches that developers' screens are made of.
/// </summary>
public class CanvasConstructor
{
    private const int SimpleCanvasOrder = -500;
    private const float SimpleCanvasSide = 700;
    private const float RowSpacing = 10;
    private const float RowMargin = 5;
    private const float LargestFont = 40;

    private static readonly Color ButtonColor = Color.Hex("#BEC8C8");
    private static readonly Color ScrollViewColor = new(0.8f, 0.8f, 0.8f, 0.3f);
    /// <summary>
    /// With the pivot at the top edge, a change of height moves the bottom edge and leaves the top
    /// in place.
    /// </summary>
    private static readonly Vector2 TopPivot = new(0.5f, 1);

    /// <summary>A screen that fills the given canvas, or else the persistent service canvas.</summary>
    public CanvasConstructor(string nameObj, RectNode? canvasRect = null) =>
        baseTran = (canvasRect ?? ServiceContainer.canvas).AddPanel(nameObj);

    public RectNode baseTran { get; }

    public static RectNode CreateSimpleCanvas()
    {
        var canvas = Stage.ActiveScene.AddOverlayCanvas("SimpleCanvas", SimpleCanvasOrder);
        (canvas.ReferenceSize, canvas.Scaling) = (new Vector2(SimpleCanvasSide), CanvasScaling.Expand);
        return canvas.RectNode;
    }

    /// <summary>The rectangle gives the anchored position and the size offset.</summary>
    public static RectNode AddObject(
        string name, RectNode parent, Anchor anchor = default, Rect rect = default, float pivotX = 0.5f, float pivotY = 0.5f)
    {
        var added = parent.AddRect(name, anchor, new Vector2(rect.X, rect.Y), rect.Size);
        added.Pivot = new Vector2(pivotX, pivotY);
        return added;
    }

    public static RectNode AddHorizontal(RectNode parent) => AsRow(AddObject("Horizontal", parent));

    /// <summary>A row across the parent, <paramref name="positionY"/> below its top.</summary>
    public static RectNode AddHorizontal(RectNode parent, float height, float positionY) =>
        AsRow(AddLine("Horizontal", parent, height, positionY));

    /// <summary>
    /// No spacing or padding is set here, so stacked rows are kept apart only by their own margins.
    /// </summary>
    public static RectNode AddVertical(RectNode parent) =>
        AddObject("Vertical", parent).With(new LineLayout { Axis = Axis.Vertical, StretchesAlong = true, StretchesAcross = true });

    public static Label AddText(RectNode parent, Anchor anchor, Rect rect = default, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AsText(AddObject("Text", parent, anchor, rect, pivotX, pivotY), "");

    /// <summary>
    /// The height is added to the span between the anchors, so it is the exact height only when
    /// both have the same Y.
    /// </summary>
    public static Label AddText(RectNode parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Anchor(anchorMin, anchorMax), new Rect(0, 0, 0, height));

    public static Label AddText(string label, RectNode parent, float height, float positionY) =>
        AsText(AddLine("Text", parent, height, positionY), label);

    public static Button AddButton(RectNode parent, string label, Action onClick)
    {
        var rect = parent.AddBox(ButtonColor).Named("Button").RectNode;
        AsText(rect.AddPanel("Text"), label);
        return rect.Add(new Button { Action = onClick });
    }

    /// <summary>The callback is not told the first state.</summary>
    public static Toggle AddToggle(RectNode parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var rect = parent.AddBox(ButtonColor).Named("Toggle").RectNode;
        var flag = rect.AddBox(ButtonColor, Anchor.Fill).Named("Flag");
        var state = new ChangeToggle(flag, AsText(rect.AddPanel("Text"), label), rect.Add(new Toggle { IsOn = isOn }));
        // Paints the first state while nobody is subscribed; attaching onChange earlier would
        // report it. A null onChange does no harm, as adding null to an event changes nothing.
        state.OnChange(isOn);
        state.OnChangeEvent += onChange;
        // This subscription keeps the state object alive with the toggle, so returning the toggle
        // is enough.
        state.toggle.Changed += state.OnChange;
        return state.toggle;
    }

    public static InputField AddInputField(RectNode parent) => parent.AddInputField(back: null).Named("InputField");

    /// <summary>A view that scrolls up and down. The result is its content.</summary>
    public static RectNode AddRectView(RectNode parent, float contentHeight, out RectNode viewTran)
    {
        var view = parent.AddScrollView(Axis.Vertical).Named("RectView");
        viewTran = view.RectNode;
        viewTran.Pivot = TopPivot;
        viewTran.Get<Image>()?.Color = ScrollViewColor;
        // The height is set once and does not follow the children added later, so the caller
        // passes the total: ten rows of 50 need 500.
        view.Content.SizeDelta = new Vector2(0, contentHeight);
        return view.Content;
    }

    /// <summary>
    /// Y grows upwards, so the position is negated: height 30 at positionY 40 gives the rectangle
    /// (0, -40, 0, 30), whose top edge is 40 below the parent's. The width offset of 0 keeps the
    /// parent's full width.
    /// </summary>
    private static RectNode AddLine(string name, RectNode parent, float height, float positionY) =>
        AddObject(name, parent, Anchor.TopEdge, new Rect(0, -positionY, 0, height), TopPivot.X, TopPivot.Y);

    private static RectNode AsRow(RectNode rect) =>
        rect.With(new LineLayout
        {
            Spacing = RowSpacing,
            Padding = new Insets(RowMargin),
            StretchesAlong = true,
            StretchesAcross = true
        });

    /// <summary>
    /// With BestFit on, the size acts as an upper limit, and longer text is shrunk to fit its
    /// rectangle.
    /// </summary>
    private static Label AsText(RectNode rect, string text) =>
        rect.Add(new Label
        {
            Text = text,
            Style = new TextStyle { Size = LargestFont, Color = Color.Black, BestFit = true, IsBold = false }
        });

    /// <summary>A switch whose flag is green on the left when on, and red on the right when off.</summary>
    public sealed record ChangeToggle(Image background, Label label, Toggle toggle)
    {
        private static readonly Color OnColor = Color.Hex("#96DCA0");
        private static readonly Color OffColor = Color.Hex("#D7A0A0");

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>
        /// On puts the flag between 0 and 0.5 of the width, off between 0.5 and 1. The flag is
        /// redrawn before subscribers are told, so they find the new look in place. Calling this
        /// directly does not change the toggle's IsOn.
        /// </summary>
        public void OnChange(bool isOn)
        {
            var left = isOn ? 0 : 0.5f;
            background.RectNode.Anchor = new Anchor(new Vector2(left, 0), new Vector2(left + 0.5f, 1));
            background.Color = isOn ? OnColor : OffColor;
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
