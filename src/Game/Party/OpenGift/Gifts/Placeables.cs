using ZideridVelora.Common.Services;

namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Says where a gift goes once it has been shown; each kind has its <see cref="GiftPlacementHandler"/>.</summary>
internal interface IPlaceable;

/// <summary>A gift that the client holds.</summary>
internal sealed class CharacterBasedPlaceable : Component, IPlaceable, ITakeable
{
    [Authored] internal TakeableGift _takeableGift;

    public void Init(Node parent, int sortingOrder, string sortingLayerName) =>
        _takeableGift.Init(parent, sortingOrder, sortingLayerName);

    public void UnTake() => _takeableGift.UnTake();
}

/// <summary>A gift that stands on the ground.</summary>
internal sealed class LandBasedPlaceable : Component, IPlaceable
{
    private const float Seconds = 0.5f;

    [Authored] internal Vector3 _scale = Vector3.One;

    public void Place(Node placement)
    {
        Node.MoveTo(placement.Position, Seconds);
        Node.ScaleTo(_scale, Seconds);
    }
}
