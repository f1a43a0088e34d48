namespace Engine.Animation;

/// <summary>A joint of one figure.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent)
    {
        Data = data;
        Parent = parent;
    }

    public BoneData Data { get; }

    public Bone? Parent { get; }

    /// <summary>From the bone's space to the space of the figure's node.</summary>
    public Matrix3x2 Matrix { get; private set; }

    /// <summary>Where the bone is in the space of the figure's node.</summary>
    public Vector2 Position => Matrix.Translation;

    /// <summary>The direction of the bone's x axis in the space of the figure's node, in degrees.</summary>
    public float Angle => float.RadiansToDegrees(MathF.Atan2(Matrix.M12, Matrix.M11));

    internal Vector2 LocalPosition { get; set; }

    internal float LocalAngle { get; set; }

    internal Vector2 LocalScale { get; set; }

    internal static Matrix3x2 Compose(Vector2 position, float angle, Vector2 scale)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }

    /// <summary>A bone of another figure that stands as this one does.</summary>
    internal Bone CopyFor(Bone? parent) => new(Data, parent)
    {
        LocalPosition = LocalPosition,
        LocalAngle = LocalAngle,
        LocalScale = LocalScale,
        Matrix = Matrix,
    };

    internal void Assume(in PartPose pose)
    {
        LocalPosition = Data.Position + new Vector2(pose.X, pose.Y);
        LocalAngle = Data.Angle + pose.Angle;
        LocalScale = Data.Scale * new Vector2(pose.ScaleX, pose.ScaleY);
    }

    internal void Place(in Matrix3x2 figure) => Matrix = Compose(LocalPosition, LocalAngle, LocalScale) * (Parent?.Matrix ?? figure);

    /// <summary>Bends the two bones above this one so that it comes as near to the target as it can, at the target's angle.</summary>
    internal void Reach(Bone target, int bend)
    {
        if (Parent is not { Parent: { Parent: { } holder } upper } lower || !Matrix3x2.Invert(holder.Matrix, out var toHolder))
        {
            return;
        }

        var goal = target.Matrix * toHolder;
        var span = goal.Translation - upper.LocalPosition;
        var (first, second) = (lower.LocalPosition.Length(), LocalPosition.Length());
        var cosine = (span.LengthSquared() - first * first - second * second) / (2 * first * second);
        var joint = MathF.Acos(Math.Clamp(cosine, -1, 1)) * bend;
        var aim = Direction(span) - MathF.Atan2(second * MathF.Sin(joint), first + second * MathF.Cos(joint));
        upper.LocalAngle = float.RadiansToDegrees(aim - Direction(lower.LocalPosition));
        lower.LocalAngle = float.RadiansToDegrees(joint + Direction(lower.LocalPosition) - Direction(LocalPosition));
        LocalAngle = float.RadiansToDegrees(MathF.Atan2(goal.M12, goal.M11)) - upper.LocalAngle - lower.LocalAngle;

        static float Direction(Vector2 vector) => MathF.Atan2(vector.Y, vector.X);
    }
}
