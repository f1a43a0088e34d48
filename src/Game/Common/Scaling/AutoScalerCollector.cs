namespace ZideridVelora.Common.Scaling;

/// <summary>Records or applies the placements of many things at once, while a scene is being tuned.</summary>
internal sealed class AutoScalerCollector : Component
{
    [Authored] internal Node?[] items = [];

    private List<ICanAutoScale> AutoScaledItems =>
        field ??= [.. items.Select(item => item?.Get<ICanAutoScale>()).OfType<ICanAutoScale>().Distinct()];

    /// <summary>Records every item's present placement.</summary>
    public void AutoScaleToCurrentRatio() => AutoScaledItems.ForEach(item => item.AddRatioStats());

    public void LoadAllItems() => AutoScaledItems.ForEach(item => item.AutoScaleToCurrentRatio());

    public void AddToCollector(ICanAutoScale icas)
    {
        if (!AutoScaledItems.Contains(icas))
            AutoScaledItems.Add(icas);
    }
}
