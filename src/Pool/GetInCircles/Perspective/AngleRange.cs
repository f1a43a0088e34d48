namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>An arc of directions in degrees, counterclockwise from <see cref="Start"/> to <see cref="End"/>; it may wrap past 360.</summary>
internal struct AngleRange(float start, float end)
{
    public const float FullCircleAngle = 360;

    [Authored] public float Start = start;
    [Authored] public float End = end;

    private readonly bool IsWrapping => Start > End;

    public readonly bool Contains(float angle) => IsWrapping
        ? ConvertIntoLocalAngle(angle, out _, out var localEnd) is var local && local >= 0 && local <= localEnd
        : angle >= Start && angle <= End;

    /// <summary>Where the angle lies along the arc, 0 at its start and 1 at its end.</summary>
    public readonly float InverseLerpAngle(float angle) => IsWrapping
        ? ConvertIntoLocalAngle(angle, out _, out var localEnd) / localEnd
        : (angle - Start) / (End - Start);

    /// <summary>The angle measured from the arc's start; a wrapping arc then runs from 0 to its length.</summary>
    public readonly float ConvertIntoLocalAngle(float angle, out float localStart, out float localEnd)
    {
        if (!IsWrapping)
        {
            (localStart, localEnd) = (Start, End);
            return angle;
        }

        (localStart, localEnd) = (0, End - Start + FullCircleAngle);
        var local = angle - Start - FullCircleAngle * MathF.Floor((angle - Start) / FullCircleAngle);
        return Math.Clamp(local, 0, FullCircleAngle);
    }
}
