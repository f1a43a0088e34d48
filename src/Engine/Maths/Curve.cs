/*
 * Evaluates a function of time from keys sorted by time. The factories only choose tangents,
 * through Slope or by leaving them 0, and Evaluate finds the two keys around a time and lets
 * Between blend them.
 */
namespace Engine.Maths;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A smooth function through keys, level beyond its ends.</summary>
public sealed class Curve
{
    /// <summary>
    /// Must stay sorted by time, because Evaluate and AddKey search it from the front.
    /// </summary>
    [Authored] private List<CurveKey> _keys;

    public Curve(params IEnumerable<CurveKey> keys) => _keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>
    /// The live list, so later edits show through it.
    /// </summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>
    /// Tangents left at 0 make the curve flat at both keys.
    /// </summary>
    public static Curve EaseInOut(float fromTime, float from, float toTime, float to) => new(new(fromTime, from), new(toTime, to));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public float Evaluate(float time)
    {
        if (_keys.Count == 0)
            return 0;
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Count; i++)
        {
            // Being strict, this never picks two keys at the same time, so Between has no zero
            // span to divide by.
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    /// <summary>Returns the key's index, or -1 when a key already stands at that time.</summary>
    public int AddKey(CurveKey key)
    {
        var index = 0;
        while (index < _keys.Count && _keys[index].Time < key.Time)
            index++;
        if (index < _keys.Count && _keys[index].Time == key.Time)
            return -1;
        _keys.Insert(index, key);
        return index;
    }

    public int MoveKey(int index, CurveKey key)
    {
        // Removing first lets a key keep its own time; its index may change.
        RemoveKey(index);
        return AddKey(key);
    }

    public void RemoveKey(int index) => _keys.RemoveAt(index);

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        // An infinite tangent makes a step: the earlier value holds until the next key.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1 - t;
        // A cubic Hermite curve: from (0, 0) to (2, 4) with both slopes 2, time 0.5 gives 0.625 +
        // 0.375 = 1, on the straight line.
        return Scalar.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.OutTangent * rest - b.InTangent * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Clamping gives end points a one-sided slope in Smooth; where both indices meet on one
        // point, the slope is 0.
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
