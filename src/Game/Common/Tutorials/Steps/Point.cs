namespace ZideridVelora.Common.Tutorials.Steps;

internal enum Directions { Up, Down, Left, Right }

/// <summary>The hand points at a spot, in a direction.</summary>
internal sealed class Point(Vector3 pointPosition, Directions direction) : SpotStep<Point>(pointPosition, $"Point_{direction}")
{
    public Point(Node at, Directions direction) : this(at.Position, direction) { }

    protected override float Seconds => FingerUtils.POINT_ANIM_LENGTH;
}
