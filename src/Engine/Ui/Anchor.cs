using System.Runtime.CompilerServices;

namespace Engine.Ui;

/// <summary>Where a rectangle hangs in its parent, in shares of its size from the bottom left. By default, the centre.</summary>
public readonly record struct Anchor
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Center = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor TopEdge = new(Vector2.UnitY, Vector2.One);
    public static readonly Anchor BottomEdge = new(Vector2.Zero, Vector2.UnitX);
    public static readonly Anchor LeftEdge = new(Vector2.Zero, Vector2.UnitY);
    public static readonly Anchor RightEdge = new(Vector2.UnitX, Vector2.One);

    private readonly (Vector2 Min, Vector2 Max)? _corners;

    public Anchor(float x, float y)
        : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    [OverloadResolutionPriority(1)]
    public Anchor(Vector2 min, Vector2 max) => _corners = min == Middle && max == Middle ? null : (min, max);

    public Vector2 Min => _corners?.Min ?? Middle;

    public Vector2 Max => _corners?.Max ?? Middle;

    /// <summary>Whether the rectangle takes its size from the parent on either axis.</summary>
    public bool Stretches => Min != Max;

    private static Vector2 Middle => new(0.5f);
}
