/*
 * Turns a clip's keys into values on a part's pose at a given time. Apply writes one property and
 * leaves the others of the pose alone, so several timelines can fill the same pose. Number keys
 * are checked and their slopes worked out once, in the constructor; Sample then only finds the
 * surrounding pair of keys and joins them.
 */
namespace Engine.Animation;

/// <summary>The keys of one property of one part in a clip.</summary>
internal abstract class Timeline(string part)
{
    public string Part { get; } = part;

    public abstract void Apply(ref PartPose pose, float time);
}

/// <summary>Keys that choose a part's picture.</summary>
internal sealed class PictureTimeline(string part, (float Time, string Picture)[] keys) : Timeline(part)
{
    public override void Apply(ref PartPose pose, float time)
    {
        // The last key reached wins, so keys must be in time order. Before the first key the pose
        // keeps the picture it came with.
        for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
        {
            pose.Picture = keys[i].Picture;
        }
    }
}

/// <summary>Keys of a number, joined by a monotone cubic, by straight lines or by steps.</summary>
internal sealed class NumberTimeline : Timeline
{
    /// <summary>The share of its width at which a turning figure flips.</summary>
    private const float NarrowestTurn = 0.5f;

    private readonly (float Time, float Value)[] _keys;
    private readonly float[] _slopes;
    private readonly Interpolation _interpolation;
    private readonly float _lag;
    private readonly float _cycle;

    public NumberTimeline(
        string part, Channel channel, ReadOnlySpan<(float Time, float Value)> keys, Interpolation interpolation, float lag, float cycle)
        : base(part)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException($"The {channel} of '{part}' has no keys.", nameof(keys));
        }

        // A cycle that stops short of its end runs on to its first key.
        _keys = cycle > keys[^1].Time ? [.. keys, (cycle + keys[0].Time, keys[0].Value)] : keys.ToArray();
        // Strictly rising times keep the divisions by key gaps, in SlopeAfter and Sample, away
        // from zero.
        for (var i = 1; i < _keys.Length; i++)
        {
            if (_keys[i].Time <= _keys[i - 1].Time)
            {
                throw new ArgumentException($"The {channel} keys of '{part}' go back in time at {_keys[i].Time} s.", nameof(keys));
            }
        }

        Channel = channel;
        _interpolation = interpolation;
        _lag = lag;
        _cycle = cycle;
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
        {
            _slopes[i] = MeanSlope(SlopeAfter(i - 1), SlopeAfter(i));
        }

        // Both ends of a cycle share one slope, so the curve passes the seam without a kink.
        // Without a cycle the end slopes stay zero.
        if (cycle > 0 && _keys.Length > 1)
        {
            _slopes[0] = _slopes[^1] = MeanSlope(SlopeAfter(_keys.Length - 2), SlopeAfter(0));
        }
    }

    public Channel Channel { get; }

    public override void Apply(ref PartPose pose, float time) => pose[Channel] = Sample(time);

    public float Sample(float time)
    {
        time -= _lag;
        if (time < _keys[0].Time)
        {
            if (_cycle <= 0)
            {
                return _keys[0].Value;
            }

            // A lagging part is still in the previous cycle: with a cycle of 1 and a lag of 0.2,
            // time 0.1 samples at 0.9.
            time += _cycle;
        }

        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        var (start, from) = _keys[next - 1];
        if (next == _keys.Length || _interpolation == Interpolation.Step)
        {
            return from;
        }

        var (end, to) = _keys[next];
        var span = end - start;
        var t = (time - start) / span;
        if (_interpolation == Interpolation.Linear)
        {
            return float.Lerp(from, to, t);
        }

        // Only a change of sign flips. From 1 to -1 the value shrinks to 0.5, jumps to -0.5 and
        // grows to -1, so it never passes through zero width.
        if (_interpolation == Interpolation.Turn && from * to < 0)
        {
            var eased = t * t * (3 - 2 * t);
            return eased < 0.5f
                ? MathF.CopySign(float.Lerp(MathF.Abs(from), NarrowestTurn * MathF.Abs(from), 2 * eased), from)
                : MathF.CopySign(float.Lerp(NarrowestTurn * MathF.Abs(to), MathF.Abs(to), 2 * eased - 1), to);
        }

        var rest = 1 - t;
        // A cubic Hermite curve: smoothstep between the values, plus a term for the key slopes
        // that vanishes at both keys.
        return float.Lerp(from, to, t * t * (3 - 2 * t)) + span * t * rest * (_slopes[next - 1] * rest - _slopes[next] * t);
    }

    // The harmonic mean keeps the curve between its keys.
    private static float MeanSlope(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);

    private float SlopeAfter(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
