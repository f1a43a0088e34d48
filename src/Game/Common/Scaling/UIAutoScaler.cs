/*
 * Records chosen measures of a rectangle per aspect ratio and applies them again.
 * _ParametersToSave decides what AddRatioStats reads, while AutoScaleToCurrentRatio goes by the
 * measures held in the records themselves. With _useExtrapolate and a second record, Blend
 * computes values between the two; otherwise the nearest record is applied as it stands.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>Gives a rectangle the measures recorded for the nearest aspect ratio, or ones between the nearest two.</summary>
internal sealed class UIAutoScaler : Component, ICanAutoScale
{
    /// <summary>This node, unless set.</summary>
    [Authored] internal RectNode _rectTransform;

    /// <summary>
    /// The order matters, as Blend pairs measures by position; after a change here, the existing
    /// records keep their old layout until they are recorded again.
    /// </summary>
    [Authored] internal SavedUIParameter[] _ParametersToSave = [];
    [Authored] internal List<AspectRatioUIStats> _AspectRatioStats = [];
    [Authored] internal bool _isPlayOnStart;
    [Authored] internal bool _useExtrapolate;

    public void AutoScaleToCurrentRatio()
    {
        var aspect = ScalerExtrapolator.CurrentAspect;
        var (nearest, second) = ScalerExtrapolator.NearestTwo(_AspectRatioStats, stats => stats.aspectRatio, aspect);
        if (nearest is null)
            return;
        foreach (var measure in _useExtrapolate && second is not null ? Blend(nearest, second, aspect) : nearest.parametersToSave)
            measure.SetParameterIn(_rectTransform);
    }

    public void AddRatioStats()
    {
        var aspect = ScalerExtrapolator.CurrentAspect;
        UIParameterValue[] measures = [.. _ParametersToSave.Select(parameter => UIParameterValue.Read(_rectTransform, parameter))];
        // A record within the tolerance keeps its own ratio and takes only the new measures.
        var known = _AspectRatioStats.FindIndex(stats => ScalerExtrapolator.IsSameAspect(stats.aspectRatio, aspect));
        if (known < 0)
            _AspectRatioStats.Add(new(aspect, measures));
        else
            _AspectRatioStats[known] = _AspectRatioStats[known] with { parametersToSave = measures };
    }

    /// <summary>
    /// An authored rectangle takes precedence over the node.
    /// </summary>
    protected override void OnComposed() => _rectTransform ??= (Node as RectNode)!;

    protected override void OnStart()
    {
        if (_isPlayOnStart)
            AutoScaleToCurrentRatio();
    }

    // Only measures that both records have in the same place are blended; the rest are left as they are.
    private static IEnumerable<UIParameterValue> Blend(AspectRatioUIStats a, AspectRatioUIStats b, float aspect) =>
        from pair in a.parametersToSave.Zip(b.parametersToSave)
        where pair.First.parameter == pair.Second.parameter
        select pair.First with
        {
            // A width of 400 at 1.78 and 300 at 1.33 gives 360 at 1.6, as the factor is 0.4.
            value = ScalerExtrapolator.ExtrapolateFloat(pair.First.value, pair.Second.value, a.aspectRatio, b.aspectRatio, aspect),
        };
}
