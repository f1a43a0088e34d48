namespace ZMR.ScreenFitting;

/// <summary>Places its object at an offset from an edge or the centre of an area of the screen.</summary>
public abstract class AlignmentBase : Component
{
    /// <summary>Places the object when it is created rather than when it starts.</summary>
    [Authored] public bool awakeApply = true;
    [Authored] public vAlignment vAlign;
    [Authored] public hAlignment hAlign;
    [Authored] public float xOffset;
    [Authored] public float yOffset;

    /// <summary>With <c>centerRelative</c> the offset is a share of half the height.</summary>
    public enum vAlignment
    {
        none,
        top,
        center,
        bottom,
        centerRelative,
    }

    /// <summary>With <c>centerRelative</c> the offset is a share of half the width.</summary>
    public enum hAlignment
    {
        none,
        left,
        center,
        right,
        centerRelative,
    }

    /// <summary>The offsets that would put an object at that position in the camera's view.</summary>
    public static Vector2 CalculateOffsetForPosition(Vector3 position, Camera camera, hAlignment horizontal, vAlignment vertical)
    {
        var (x, y) = Rulers(GetScreen.MinWorld(camera), GetScreen.MaxWorld(camera), horizontal, vertical);
        return new Vector2(x?.OffsetOf(position.X) ?? 0, y?.OffsetOf(position.Y) ?? 0);
    }

    public abstract void SetAlignment();

    protected static Vector3 Place(Vector3 current, Vector3 min, Vector3 max, hAlignment horizontal, vAlignment vertical, Vector2 offset)
    {
        var (x, y) = Rulers(min, max, horizontal, vertical);
        return new Vector3(x?.At(offset.X) ?? current.X, y?.At(offset.Y) ?? current.Y, current.Z);
    }

    protected override void OnCreate()
    {
        if (awakeApply)
        {
            SetAlignment();
        }
    }

    protected override void OnStart()
    {
        if (!awakeApply)
        {
            SetAlignment();
        }
    }

    private static (Ruler? X, Ruler? Y) Rulers(Vector3 min, Vector3 max, hAlignment horizontal, vAlignment vertical)
    {
        var center = (min + max) / 2;
        Ruler? x = horizontal switch
        {
            hAlignment.left => new(min.X, 1),
            hAlignment.center => new(center.X, 1),
            hAlignment.right => new(max.X, 1),
            hAlignment.centerRelative => new(center.X, MathF.Abs(max.X - center.X)),
            _ => null,
        };
        Ruler? y = vertical switch
        {
            vAlignment.top => new(max.Y, 1),
            vAlignment.center => new(center.Y, 1),
            vAlignment.bottom => new(min.Y, 1),
            vAlignment.centerRelative => new(center.Y, MathF.Abs(max.Y - center.Y)),
            _ => null,
        };
        return (x, y);
    }

    /// <summary>Where the offsets along one axis count from, and in which unit.</summary>
    private readonly record struct Ruler(float Origin, float Unit)
    {
        public float At(float offset) => Origin + (Unit * offset);

        public float OffsetOf(float position) => Unit == 0 ? 0 : (position - Origin) / Unit;
    }
}
