namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A renderer that keeps itself a set step in front of a sorting group, such as a shadow or a splash beside a body.</summary>
internal sealed class SortingFollower : Component
{
    [Authored] internal SortingGroup _targetObject;
    [Authored] internal int _offset;
    private Renderer? _self;

    public void SetTargetSortOrder()
    {
        if (_self is not null)
            _self.SortingOrder = _targetObject.SortingOrder + _offset;
    }

    protected override void OnCreate() => _self = Node.Get<Renderer>();

    protected override void OnUpdate() => SetTargetSortOrder();
}
