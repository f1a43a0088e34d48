using ZideridVelora.Common.Services;

namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Flies a gift into a hand, where it stays.</summary>
internal sealed class TakeableGift : Component, ITakeable
{
    /// <summary>The toy's uniform scale in the hand, sized for our pictures.</summary>
    public const float ScaleInHand = 0.85f;

    [Authored] internal Vector2 _offset;
    [Authored] internal float _zRotation;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal float _tweenDuration = 0.5f;

    /// <summary>Joins the hand where the toy is and settles into the grip, drawn just above the hand. The layer stays as authored.</summary>
    public void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        Node.SetParent(parent);
        Node.LocalMoveTo(_offset.WithZ(0), _tweenDuration);
        Node.LocalRotateTo(Node.LocalEulerAngles.WithZ(_zRotation), _tweenDuration);
        Node.ScaleTo(ScaleInHand, _tweenDuration);
        _sortingGroup.SortingOrder = sortingOrder + 1;
    }

    public void UnTake() { }
}
