namespace Engine.Rendering;

/// <summary>A component that draws something.</summary>
public abstract class Renderer : Sortable
{
    [Authored] private Material? _material;
    private bool _hasOwnMaterial;

    /// <summary>Multiplies the picture's colours.</summary>
    [Authored] public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    [Authored] public MaskInteraction MaskInteraction { get; set; }

    /// <summary>This renderer's own material, made on first use: changing it changes no other renderer.</summary>
    public Material Material
    {
        get => _hasOwnMaterial && _material is not null ? _material : Material = _material?.Copy() ?? new Material();
        set => (_material, _hasOwnMaterial) = (value, true);
    }

    /// <summary>The material as it stands, which may be none, or one that other renderers use too.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set => (_material, _hasOwnMaterial) = (value, false);
    }

    /// <summary>The rectangle that the drawing covers in its node's space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The box round the drawing in the world.</summary>
    public virtual Bounds Bounds
    {
        get
        {
            var (rect, matrix) = (LocalBounds, Node.WorldMatrix);
            var size = Vector3.Abs(matrix.X.AsVector3() * rect.Width) + Vector3.Abs(matrix.Y.AsVector3() * rect.Height);
            return new Bounds(Vector3.Transform(new Vector3(rect.Center, 0), matrix), size);
        }
    }

    /// <summary>Whether it is switched on and in some camera's view. This does not depend on a frame being drawn.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = Camera.All;
            for (var i = 0; i < cameras.Count && IsActiveAndEnabled; i++)
            {
                if (IsSeenBy(cameras[i]) && cameras[i].Sees(Bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether it and all below it are drawn after the cameras, in screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Whether it draws, among its own pictures, the renderers below it that <see cref="JoinsHost"/>.</summary>
    public virtual bool HostsRenderers => false;

    /// <summary>Whether, below a canvas, it is drawn in the canvas's order instead of by its own layer and order.</summary>
    public virtual bool JoinsHost => false;

    public bool IsHosted => JoinsHost && HasHost;

    /// <summary>Whether there is a canvas above it, where lengths are art pixels rather than units.</summary>
    protected bool HasHost
    {
        get
        {
            for (var above = Node.Parent; above is not null; above = above.Parent)
            {
                foreach (var component in above.Components)
                {
                    if (component is Renderer { HostsRenderers: true })
                    {
                        return true;
                    }
                }
            }

            return false;
        }
    }

    public virtual bool IsSeenBy(Camera camera) => (camera.CullingMask & (1 << Node.Layer)) != 0;

    /// <summary>Where a world point lies on the drawing, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 WorldToUv(Vector3 point) => (Node.InverseTransformPoint(point).XY - LocalBounds.Min) / LocalBounds.Size;

    public Vector2 WorldToUv(Vector2 point) => WorldToUv(new Vector3(point, Node.Position.Z));

    /// <summary>Draws, and changes nothing: a frame may be drawn twice, or not at all.</summary>
    protected internal abstract void Draw(DrawContext context);

    /// <summary>For renderers that know their bounds in the world first.</summary>
    protected Rect ToLocal(Bounds bounds)
    {
        var (a, b) = (Node.InverseTransformPoint(bounds.Min).XY, Node.InverseTransformPoint(bounds.Max).XY);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
