/*
 * Holds the arithmetic that the scalers for items and rectangles share. A caller takes the current
 * aspect, gets the two nearest records from NearestTwo, and passes them on to be blended. No state
 * is kept here.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>Chooses among placements recorded at several aspect ratios, and blends between two of them.</summary>
internal static class ScalerExtrapolator
{
    private const float SameAspectTolerance = 0.01f;

    /// <summary>
    /// The screen's own ratio counts only while there is no main camera.
    /// </summary>
    public static float CurrentAspect => Camera.Main?.Aspect ?? Screen.Aspect;

    public static bool IsSameAspect(float a, float b) => MathF.Abs(a - b) < SameAspectTolerance;

    /// <summary>The earlier record wins a tie.</summary>
    public static (T? Nearest, T? Second) NearestTwo<T>(List<T> records, Func<T, float> aspectOf, float aspect) where T : class
    {
        // OrderBy is stable and the new list leaves the records in their order. Fewer than two
        // records leave nulls.
        var ordered = records.OrderBy(record => MathF.Abs(aspectOf(record) - aspect)).ToList();
        return (ordered.ElementAtOrDefault(0), ordered.ElementAtOrDefault(1));
    }

    /// <summary>
    /// The share of the way from A to B: from 1.78 to 1.33, an aspect of 1.6 gives 0.18 / 0.45 =
    /// 0.4. Equal ratios would divide by zero, so they give 0, which means A.
    /// </summary>
    public static float CalculateAspectRatioFactor(float aspectA, float aspectB, float currenAspect) =>
        aspectA == aspectB ? 0 : MathF.Abs((aspectA - currenAspect) / (aspectA - aspectB));

    public static bool IsCanBeExtrapolate(float aspectA, float aspectB, float currenAspect) =>
        currenAspect >= MathF.Min(aspectA, aspectB) && currenAspect <= MathF.Max(aspectA, aspectB);

    public static float GetNearestValue(float a, float b, float target) => MathF.Abs(a - target) > MathF.Abs(b - target) ? b : a;

    /// <summary>Beyond the two aspect ratios, the nearer one's value holds.</summary>
    public static float ExtrapolateFloat(float a, float b, float aspectA, float aspectB, float currenAspect)
    {
        if (IsCanBeExtrapolate(aspectA, aspectB, currenAspect))
            return float.Lerp(a, b, CalculateAspectRatioFactor(aspectA, aspectB, currenAspect));
        // Exact equality works here, since GetNearestValue returns one of its arguments unchanged.
        return GetNearestValue(aspectA, aspectB, currenAspect) == aspectA ? a : b;
    }

    /// <summary>Beyond the two aspect ratios, the first record holds.</summary>
    public static AspectRatioItemsStats ExtrapolateAspectRatioItemsStats(AspectRatioItemsStats a, AspectRatioItemsStats b, float aspect)
    {
        // The two nearest may lie on the same side: with 1.33, 1.5 and 2.2 recorded, 1.6 gets 1.5
        // and 1.33, so the pose for 1.5 is used unblended.
        if (!IsCanBeExtrapolate(a.aspect, b.aspect, aspect))
            return a;
        var factor = CalculateAspectRatioFactor(a.aspect, b.aspect, aspect);
        return new(aspect)
        {
            point = Vector3.Lerp(a.point, b.point, factor),
            rotation = Quaternion.Lerp(a.rotation, b.rotation, factor),
            localpoint = Vector3.Lerp(a.localpoint, b.localpoint, factor),
            localrotation = Quaternion.Lerp(a.localrotation, b.localrotation, factor),
            localscale = Vector3.Lerp(a.localscale, b.localscale, factor),
        };
    }
}
