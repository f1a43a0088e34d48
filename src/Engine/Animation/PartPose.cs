/*
 * Holds the offsets, factors and picture that clips give one part, and mixes two such poses.
 * Timelines reach a number through the channel indexer, and Mixer blends whole spans of poses in
 * place. Numbers mix gradually, while depth and picture switch over at half weight.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Animation;

/// <summary>How far one part is from its rest pose.</summary>
internal struct PartPose
{
    /// <summary>
    /// A default PartPose has scales and alpha of 0, so a buffer must be filled with this before
    /// clips are sampled into it.
    /// </summary>
    public static readonly PartPose Rest = new() { ScaleX = 1, ScaleY = 1, Alpha = 1 };

    // Beyond this a difference of angles is taken for a finished spin, which must not unwind.
    private const float SpinDegrees = 270;

    public float X;
    public float Y;
    /// <summary>
    /// In degrees and not wrapped, so 360 is a full spin and not the same as 0.
    /// </summary>
    public float Angle;
    public float ScaleX;
    public float ScaleY;
    public float Alpha;
    public float Depth;

    /// <summary>Null leaves the rest picture; empty hides the part.</summary>
    public string? Picture;

    [UnscopedRef]
    public ref float this[Channel channel]
    {
        get
        {
            switch (channel)
            {
                case Channel.X: return ref X;
                case Channel.Y: return ref Y;
                case Channel.Angle: return ref Angle;
                case Channel.ScaleX: return ref ScaleX;
                case Channel.ScaleY: return ref ScaleY;
                case Channel.Alpha: return ref Alpha;
                default: return ref Depth;
            }
        }
    }

    /// <summary>
    /// The second span must be at least as long as the first, whose poses are changed in place.
    /// </summary>
    public static void Blend(Span<PartPose> poses, ReadOnlySpan<PartPose> towards, float weight)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i].Blend(towards[i], weight);
        }
    }

    private void Blend(in PartPose other, float weight)
    {
        var turn = other.Angle - Angle;
        // From 0 to 200 turns by 200, but from 10 to 350 the difference of 340 becomes -20, and
        // from 0 to 360 it becomes 0, so a finished spin stays put.
        Angle += (MathF.Abs(turn) > SpinDegrees ? MathF.IEEERemainder(turn, 360) : turn) * weight;
        X = float.Lerp(X, other.X, weight);
        Y = float.Lerp(Y, other.Y, weight);
        ScaleX = float.Lerp(ScaleX, other.ScaleX, weight);
        ScaleY = float.Lerp(ScaleY, other.ScaleY, weight);
        Alpha = float.Lerp(Alpha, other.Alpha, weight);
        // Neither has a value in between; Playback.FireEvents changes clips at the same weight.
        if (weight >= 0.5f)
        {
            Depth = other.Depth;
            Picture = other.Picture;
        }
    }
}
