namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Puts one kind of gift in its place.</summary>
internal abstract class GiftPlacementHandler : Component
{
    protected abstract Type HandleType { get; }

    public bool IsCanHandle(IPlaceable placeable) => placeable.GetType() == HandleType;

    public abstract void Place(IPlaceable placeable);
}

/// <summary>Gives a gift into a character's hand.</summary>
internal sealed class CharacterBasedPlacementHandler : GiftPlacementHandler
{
    private ItemHolder? _itemHolder;

    protected override Type HandleType => typeof(CharacterBasedPlaceable);

    public void SetItemHolder(ItemHolder? itemHolder) => _itemHolder = itemHolder;

    public override void Place(IPlaceable placeable) => _itemHolder?.Take((CharacterBasedPlaceable)placeable);
}

/// <summary>Sets a gift down on the ground.</summary>
internal sealed class LandBasedPlacementHandler : GiftPlacementHandler
{
    [Authored] internal Node _placement;

    protected override Type HandleType => typeof(LandBasedPlaceable);

    public override void Place(IPlaceable placeable) => ((LandBasedPlaceable)placeable).Place(_placement);
}
