namespace ZideridVelora.Common.Sorting;

/// <summary>Puts the sorting group on its node into the care of the scene's <see cref="LayerSorter"/>, if there is one.</summary>
internal sealed class LayerElement : Component
{
    public const int DefaulOrder = 0;

    public SortingGroup SortingGroup => field ??= Node.GetOrAdd<SortingGroup>();

    public void SetOrder(int order) => SortingGroup.SortingOrder = order;

    public void ReturnDefault() => SetOrder(DefaulOrder);

    protected override void OnStart() => LayerSorter.Instance?.TryAdd(this);
}
