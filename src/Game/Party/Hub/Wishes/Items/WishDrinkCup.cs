namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>The cup that a guest drinks from.</summary>
internal sealed class WishDrinkCup : TakeableItem
{
    /// <summary>Its place in the hand, for those whom a positions holder on the node doesn't name.</summary>
    [Authored] internal Vector3 _fixedLocalPosition;
    /// <summary>Zero keeps its size.</summary>
    [Authored] internal float _scaleInhand;
    private CustomCharPositionsHolder? _customCharPositionsHolder;

    public override void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        MoveInto(parent, sortingOrder + 1);
        if (_scaleInhand > 0)
            Node.LocalScale = new(_scaleInhand);
    }

    public void InitFixedPositions(CharacterType type, CharacterGenderType gender)
    {
        var custom = _customCharPositionsHolder?.GetCustomPosition(type, gender) ?? Vector3.Zero;
        Node.LocalPosition += custom == Vector3.Zero ? _fixedLocalPosition : custom;
    }

    public override void UnTake() => PutBack();

    protected override void OnCreate()
    {
        base.OnCreate();
        _customCharPositionsHolder = Node.Get<CustomCharPositionsHolder>();
    }
}
