using System.Runtime.InteropServices;

namespace Engine.Ui;

/// <summary>Draws the UI below it in tree order, as one thing among the sprites, and sizes its rectangle to the screen.</summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> Running = [];

    public Canvas() => SortingLayer = SortingLayers.UI;

    [Authored] public CanvasMode Mode { get; set; }

    /// <summary>The camera that it stands before; the main one when unset.</summary>
    [Authored] public Camera? Camera { get; set; }

    /// <summary>How far before the camera it stands. With the camera in its usual place, the default is z = 0.</summary>
    [Authored] public float PlaneDistance { get; set; } = -Camera.UsualZ;

    [Authored] public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    [Authored] public CanvasScaling Scaling { get; set; }

    /// <summary>Inside another canvas: use its own layer and order. Otherwise it is only a switch for the UI below it.</summary>
    [Authored] public bool SortsApart { get; set; }

    public RectNode RectNode => (RectNode)Node;

    public Canvas Root => RootOf(Node) ?? this;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.ScaleIn(ViewCamera?.PixelRect.Size ?? Screen.Size);

    /// <summary>The camera through which it is seen; null for an overlay.</summary>
    public Camera? ViewCamera => Root is { Mode: not CanvasMode.Overlay } root ? root.Camera.OrNull() ?? Camera.Main : null;

    public override Rect LocalBounds => RectNode.Rect;

    public override bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;

    public override bool HostsRenderers => true;

    public override bool JoinsHost => !SortsApart;

    internal static ReadOnlySpan<Canvas> All => CollectionsMarshal.AsSpan(Running);

    protected internal override int ExecutionOrder => -1000;

    public override bool IsSeenBy(Camera camera) => Root.Mode == CanvasMode.World ? base.IsSeenBy(camera) : camera == ViewCamera;

    /// <summary>Takes its place and size now, as it does at the end of each frame.</summary>
    public Canvas Fit()
    {
        // While a scene wakes, its camera may not be switched on yet.
        var ownCamera = Node.Scene?.Roots.SelectMany(root => root.GetAllInChildren<Camera>()).FirstOrDefault(camera => camera.IsMain);
        FitTo(Mode == CanvasMode.Overlay ? null : Camera.OrNull() ?? ownCamera ?? Camera.Main);
        return this;
    }

    internal static Canvas? RootOf(Node? node)
    {
        Canvas? root = null;
        for (; node is not null; node = node.Parent)
        {
            root = node.Get<Canvas>() ?? root;
        }

        return root;
    }

    /// <summary>Lets every canvas follow its camera and the screen, and its layouts catch up.</summary>
    internal static void UpdateAll()
    {
        foreach (var canvas in Running)
        {
            if (canvas.Root == canvas)
            {
                canvas.FitTo(canvas.ViewCamera);
                Layout.ArrangeCanvas(canvas.RectNode);
            }
        }
    }

    protected internal override void Draw(DrawContext context) => CanvasPainter.Draw(this, context);

    protected internal override void OnComposed()
    {
        Fit();
        Layout.ArrangeAll(Node);
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        Running.Add(this);
        Fit();
    }

    protected override void OnDisable() => Running.Remove(this);

    private float ScaleIn(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return Scaling switch
        {
            CanvasScaling.Expand => MathF.Min(ratio.X, ratio.Y),
            CanvasScaling.MatchWidth => ratio.X,
            CanvasScaling.MatchHeight => ratio.Y,
            _ => 1,
        };
    }

    private void FitTo(Camera? camera)
    {
        if (Mode == CanvasMode.World || Root != this)
        {
            return;
        }

        var pixels = camera?.PixelRect.Size ?? Screen.Size;
        var scale = ScaleIn(pixels);
        RectNode.Size = pixels / scale;
        if (camera is null)
        {
            Pose((pixels / 2).WithZ(0), Quaternion.Identity, scale);
            return;
        }

        var halfHeight = camera.IsOrthographic ? camera.Size : PlaneDistance * MathF.Tan(camera.FieldOfView * Scalar.ToRadians / 2);
        // A camera's lens shift slides the world across the screen; the canvas stays where the screen is.
        var shift = Vector3.Transform(new Vector3(camera.LensShift * new Vector2(halfHeight * camera.Aspect, halfHeight), 0), camera.Node.Rotation);
        Pose(camera.Node.Position + camera.Node.Forward * PlaneDistance - shift, camera.Node.Rotation, 2 * halfHeight / RectNode.Size.Y);
    }

    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        var localScale = new Vector3(scale) / (Node.Parent?.WorldScale.WithZ(1) ?? Vector3.One);
        if (Node.Position != position || Node.Rotation != rotation || Node.LocalScale != localScale)
        {
            (Node.Position, Node.Rotation, Node.LocalScale) = (position, rotation, localScale);
        }
    }
}
