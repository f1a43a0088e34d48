namespace ZideridVelora.Common.Sorting;

/// <summary>Draws far things behind near ones: every frame it orders the scene's elements by their z, the largest first.</summary>
internal sealed class LayerSorter : Component
{
    private const int OrderStep = 10;

    [Authored] internal List<LayerElement> _params = [];

    public static LayerSorter? Instance { get => field.OrNull(); private set; }

    public void TryAdd(LayerElement element)
    {
        if (!_params.Contains(element))
            _params.Add(element);
    }

    public void ReturnAll() => _params.ForEach(element => element.OrNull()?.ReturnDefault());

    public void ReturnAndDisable()
    {
        Enabled = false;
        ReturnAll();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        _params.RemoveAll(static element => element.IsDestroyed);

        // An insertion sort: the list is nearly in order, and equal depths must not swap places and flicker.
        for (var i = 1; i < _params.Count; i++)
        {
            for (var j = i; j > 0 && _params[j].Node.Position.Z > _params[j - 1].Node.Position.Z; j--)
                (_params[j], _params[j - 1]) = (_params[j - 1], _params[j]);
        }
        for (var i = 0; i < _params.Count; i++)
            _params[i].SetOrder(i * OrderStep);
    }
}
