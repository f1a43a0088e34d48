namespace Engine.Ui;

/// <summary>Marks an opaque picture (or plain colour) on an overlay that fills the whole screen, such as the paper of a transition. While it shows whole
/// (its picture at full colour, under no group that fades it), nothing beneath it can be seen, so the frame draws only its
/// node and what lies on it: no camera, and no other overlay. A software driver would otherwise fill every hidden pixel.
/// One that <see cref="KeepsWhatIsAbove"/> hides only what is drawn before it, so that buttons on it and overlays above it
/// still show.</summary>
public sealed class ScreenCover : Component
{
    // Pixels by which an edge may fall short of the screen's and still cover it.
    private const float Slack = 0.5f;

    private static readonly List<ScreenCover> _enabled = [];

    /// <summary>What is drawn after the cover, in its canvas and on overlays that sort above it, still draws.</summary>
    [Authored] public bool KeepsWhatIsAbove { get; set; }

    /// <summary>The cover that hides the screen now, if any; the latest to come on where several do.</summary>
    internal static ScreenCover? Showing
    {
        get
        {
            for (var i = _enabled.Count - 1; i >= 0; i--)
            {
                if (_enabled[i].ShowsWhole)
                {
                    return _enabled[i];
                }
            }
            return null;
        }
    }

    /// <summary>The camera whose canvas the cover is on; null for an overlay.</summary>
    internal Camera? SeenBy => Canvas.RootOf(Node)?.ViewCamera;

    /// <summary>The node of the canvas that draws the cover: its tree is all that the frame draws.</summary>
    internal Node DrawnBy
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is { } canvas && (canvas.SortsApart || canvas.Root == canvas))
                {
                    return node;
                }
            }
            return Node;
        }
    }

    private bool ShowsWhole
    {
        get
        {
            // Only an overlay is drawn after every camera; one that keeps what is above may be on a camera's canvas too.
            if (!Node.IsActiveInHierarchy || Canvas.RootOf(Node) is not { } canvas || !(canvas.IsOverlay || KeepsWhatIsAbove && canvas.ViewCamera is { Target: null })
                || Node.Get<Image>() is not { IsActiveAndEnabled: true, Color.A: >= 1 } picture
                || picture.FillMode != FillMode.None && picture.Fill < 1)
            {
                return false;
            }
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1 })
                {
                    return false;
                }
            }
            return Node is not RectNode rect || CoversScreen(rect);
        }
    }

    // A picture that slides in, or one turned, leaves some of the screen open.
    private static bool CoversScreen(RectNode rect)
    {
        var (bottomLeft, topLeft) = (rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(new(rect.Rect.Left, rect.Rect.Top)));
        var topRight = rect.LocalToScreen(rect.Rect.Max);
        var (min, max) = (Vector2.Min(bottomLeft, topRight), Vector2.Max(bottomLeft, topRight));
        var upright = MathF.Abs(bottomLeft.X - topLeft.X) < Slack && MathF.Abs(topLeft.Y - topRight.Y) < Slack;
        return upright && min.X <= Slack && min.Y <= Slack && max.X >= Screen.Width - Slack && max.Y >= Screen.Height - Slack;
    }

    protected override void OnEnable() => _enabled.Add(this);

    protected override void OnDisable() => _enabled.Remove(this);
}
