namespace Engine.Rendering;

/// <summary>
/// A view of the world along its node's z axis. Screen points are pixels and viewport points run from 0 to 1, both from
/// the bottom left; their z is the distance in front of the camera. An orthographic camera also sees what is behind it.
/// </summary>
public sealed class Camera : Component
{
    public const float UsualSize = 5.4f;
    public const float UsualZ = -10;

    private static readonly List<Camera> Active = [];

    private Vector2? _captureSize;

    /// <summary>The cameras that are switched on, in the order in which they came on.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The first camera with the main mark that is switched on.</summary>
    public static Camera? Main => Active.Find(static camera => camera.IsMain);

    [Authored] public bool IsMain { get; set; }
    [Authored] public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Authored] public float Size { get; set; } = UsualSize;

    /// <summary>The vertical angle that a perspective camera sees.</summary>
    [Authored] public float FieldOfView { get; set; } = 60;

    /// <summary>Cameras are drawn from the lowest depth to the highest.</summary>
    [Authored] public float Depth { get; set; }

    /// <summary>What the view is cleared to; null leaves what was drawn before.</summary>
    [Authored] public Color? Background { get; set; }

    /// <summary>One bit for each node layer that the camera draws.</summary>
    [Authored] public int CullingMask { get; set; } = ~0;

    /// <summary>The part of the screen that it draws on, from 0 to 1.</summary>
    [Authored] public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A texture to draw on instead of the screen. Without a background, each picture is added to the last.</summary>
    [Authored] public Texture? Target { get; set; }

    /// <summary>
    /// Slides the picture across the screen without turning the camera, in halves of the view: a level camera with a shift of
    /// (0, 0.4) shows its horizon 20 % of the height above the middle, and sees that much more of what lies below.
    /// </summary>
    [Authored] public Vector2 LensShift { get; set; }

    /// <summary>Replaces the matrix that takes the camera's own space to the square from -1 to 1.</summary>
    [Authored] public Matrix4x4? CustomProjection { get; set; }

    /// <summary>
    /// Whether the last render phase left its target undrawn, since a screen cover showed that texture whole and the screen
    /// draws the camera straight in its place.
    /// </summary>
    internal bool FilmsStraight { get; set; }

    /// <summary>A tween that widens or narrows the view, with how large the camera shows the world once it is over.</summary>
    internal (Tween Tween, float Zoom)? ZoomingTo { get; private set; }

    /// <summary>How large the camera shows the world, in its projection's units, at this size or angle.</summary>
    internal float ZoomAt(float size, float fieldOfView) =>
        1 / (IsOrthographic ? size : MathF.Tan(float.DegreesToRadians(fieldOfView) / 2));

    /// <summary>Notes what a tween of the size or the angle is heading for, so that pictures are made ahead at its end's scale.</summary>
    internal ValueTween Zooms(ValueTween tween, float size, float fieldOfView)
    {
        ZoomingTo = (tween, ZoomAt(size, fieldOfView));
        return tween;
    }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = _captureSize ?? Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>What it sees of the plane z = 0.</summary>
    public Rect VisibleRect
    {
        get
        {
            var (a, b) = (ViewportToWorld(Vector2.Zero), ViewportToWorld(Vector2.One));
            return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public Matrix4x4 Projection => ProjectionAt(Size);

    /// <summary>Takes the world to the camera's own space, as <see cref="View"/> would with the camera's node standing here.</summary>
    internal Matrix4x4 ViewFrom(Vector3 position) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>The <see cref="Projection"/> that an orthographic camera of this size would have.</summary>
    internal Matrix4x4 ProjectionAt(float size)
    {
        var zoom = ZoomAt(size, FieldOfView);
        if (CustomProjection is { } custom)
            return custom;
        var projection = Matrix4x4.CreateScale(zoom / Aspect, zoom, 1) with { M34 = IsOrthographic ? 0 : 1, M44 = IsOrthographic ? 1 : 0 };
        // In perspective the shift is made at every depth, so it grows with the distance as w does.
        return IsOrthographic
            ? projection with { M41 = LensShift.X, M42 = LensShift.Y }
            : projection with { M31 = LensShift.X, M32 = LensShift.Y };
    }

    /// <summary>Takes the world to the camera's own space. The node's scale plays no part.</summary>
    public Matrix4x4 View => ViewFrom(Node.Position);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var clip = Vector4.Transform(local, Projection);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((flat + Vector2.One) / 2, local.Z);
    }

    /// <summary>The point at the depth given as z. In perspective, a negative depth mirrors the result.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        // Two linear equations in the x and y of the camera's space.
        var m = Projection;
        var (flat, z) = (point.XY * 2 - Vector2.One, point.Z);
        var perX = new Vector2(m.M11, m.M12) - flat * m.M14;
        var perY = new Vector2(m.M21, m.M22) - flat * m.M24;
        var rest = flat * (z * m.M34 + m.M44) - new Vector2(z * m.M31 + m.M41, z * m.M32 + m.M42);
        var local = new Vector2(Vector2.Cross(rest, perY), Vector2.Cross(perX, rest)) / Vector2.Cross(perX, perY);
        return Node.Position + Vector3.Transform(new Vector3(local, z), Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Min + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) => new((point.XY - PixelRect.Min) / PixelRect.Size, point.Z);

    // The flat forms take the world to be the plane z = 0.
    public Vector2 WorldToViewport(Vector2 point) => WorldToViewport(new Vector3(point, 0)).XY;

    public Vector2 WorldToScreen(Vector2 point) => WorldToScreen(new Vector3(point, 0)).XY;

    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(ViewportToScreen(new Vector3(point, 0)).XY);

    public Vector2 ScreenToWorld(Vector2 point) => ScreenToPlane(point, 0).XY;

    /// <summary>Where the line of sight through a screen point meets the plane at this z.</summary>
    public Vector3 ScreenToPlane(Vector2 point, float z)
    {
        var ray = ScreenToRay(point);
        return ray.Direction.Z == 0 ? ray.Origin : ray.PointAt((z - ray.Origin.Z) / ray.Direction.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        const float Far = 100;
        var origin = ScreenToWorld(new Vector3(point, 0));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(Bounds bounds)
    {
        var m = Matrix4x4.Transpose(View * Projection);
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.W];
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, bounds.Center) + Vector3.Dot(Vector3.Abs(normal), bounds.Size / 2) + plane.W < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Photographs the world as it is now, even if the camera is switched off. Without a background it is transparent.</summary>
    public Texture Capture(int width, int height)
    {
        var photo = new Texture(width, height);
        _captureSize = photo.Size;
        try
        {
            FrameRenderer.Photograph(this, photo);
        }
        finally
        {
            _captureSize = null;
        }

        return photo;
    }

    /// <summary>Draws on <see cref="Target"/> now, even if the camera is switched off, and tells its <see cref="IPostRender"/>s.</summary>
    public void Render()
    {
        FrameRenderer.Photograph(this, Target ?? throw new InvalidOperationException("The camera has no target."));
        ReportRendered();
    }

    protected internal override int ExecutionOrder => int.MinValue;

    internal void ReportRendered() => Node.Notify<IPostRender, Camera>(this, static (listener, camera) => listener.OnPostRender(camera));

    // On before the rest of its scene is created, since much of that looks for the camera at once.
    protected override void OnCreate() => RefreshRunning();

    protected override void OnEnable() => Active.Add(this);

    // One switched off while the screen draws it straight leaves on its target the picture of the world as it is now, which the
    // cover goes on showing; not while scenes load, when nothing shows it.
    protected override void OnDisable()
    {
        Active.Remove(this);
        if (FilmsStraight)
        {
            FilmsStraight = false;
            if (!Stage.IsLoading)
            {
                FrameRenderer.DrawTargetNow(this);
            }
        }
    }
}

/// <summary>
/// Hears, beside a camera, that it has rendered: once a frame after the late updates and the layout, before the routines that
/// wait for the end of the frame, with or without a display, and after each <see cref="Camera.Render"/>. A camera with a
/// target has drawn on it by then, so the texture may be stamped on or read back.
/// </summary>
public interface IPostRender
{
    void OnPostRender(Camera camera);
}
