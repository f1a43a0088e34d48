namespace Engine.Ui;

/// <summary>Marks an opaque picture (or plain colour) on an overlay that fills the whole screen, such as the paper of a transition. While it shows whole
/// (its picture at full colour, under no group that fades it), nothing beneath it can be seen, so the frame draws only its
/// node and what lies on it: no camera, and no other overlay. A software driver would otherwise fill every hidden pixel.</summary>
public sealed class ScreenCover : Component
{
    private static readonly List<ScreenCover> _enabled = [];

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
            // Only an overlay is drawn after every camera, in the screen's own pixels.
            if (!Node.IsActiveInHierarchy || Canvas.RootOf(Node) is not { IsOverlay: true } || Node.Get<Image>() is not { IsActiveAndEnabled: true, Color.A: >= 1 } picture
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
            return true;
        }
    }

    protected override void OnEnable() => _enabled.Add(this);

    protected override void OnDisable() => _enabled.Remove(this);
}
