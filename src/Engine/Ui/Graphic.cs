namespace Engine.Ui;

/// <summary>Something that a canvas draws in a rectangle. Enabled, it takes presses even when it is transparent.</summary>
public abstract class Graphic : UiComponent
{
    [Authored] private Material? _material;
    [Authored] private bool _maskable = true;
    private bool _hasOwnMaterial;

    [Authored] public virtual Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    [Authored] public bool IsHitTarget { get; set; } = true;

    /// <summary>Shrinks the area that takes presses; negative insets make a small thing easier to hit.</summary>
    [Authored] public Insets HitPadding { get; set; }

    /// <summary>When false, masks above it cut neither its picture nor its presses.</summary>
    public bool Maskable
    {
        get => _maskable;
        set
        {
            if (IsActiveAndEnabled && value != _maskable)
            {
                RunningUnmaskable += value ? -1 : 1;
            }

            _maskable = value;
        }
    }

    /// <summary>Tints a copy that is drawn underneath; clear for none.</summary>
    [Authored] public Color ShadowColor { get; set; } = Color.Clear;

    [Authored] public Vector2 ShadowOffset { get; set; } = new(0, -6);

    /// <summary>This graphic's own material, made on first use.</summary>
    public Material Material
    {
        get => _hasOwnMaterial && _material is not null ? _material : Material = _material?.Copy() ?? new Material();
        set => (_material, _hasOwnMaterial) = (value, true);
    }

    /// <summary>How many running graphics masks do not cut. While there are none, what a mask cuts off takes no press.</summary>
    internal static int RunningUnmaskable { get; private set; }

    /// <summary>Whether a material of its own was given, which a plain drawing has not.</summary>
    internal bool HasMaterial => _material is not null;

    /// <summary>What the drawing's own colours are multiplied by.</summary>
    protected virtual Color Multiplier => Color;

    internal void Paint(DrawContext context, Color tint)
    {
        if (context.CountsDraw(Node.WorldMatrix, Node is RectNode rect ? rect.Rect : default))
        {
            return;
        }

        context.Meet(this);
        if (Color.A <= 0 || context.PassesVeil(this, Multiplier * tint))
        {
            return;
        }

        if (ShadowColor.A > 0)
        {
            context.Material = null;
            var shifted = Matrix4x4.CreateTranslation(ShadowOffset.WithZ(0)) * Node.WorldMatrix;
            Draw(context, shifted, ShadowColor.WithAlpha(ShadowColor.A * tint.A * Color.A));
        }

        context.Material = _material;
        Draw(context, Node.WorldMatrix, Multiplier * tint);
    }

    protected override void OnEnable()
    {
        if (!_maskable)
        {
            RunningUnmaskable++;
        }
    }

    protected override void OnDisable()
    {
        if (!_maskable)
        {
            RunningUnmaskable--;
        }
    }

    /// <summary>Draws in the node's rectangle, and changes nothing.</summary>
    protected abstract void Draw(DrawContext context, in Matrix4x4 matrix, Color color);
}
