/*
 * Carries a toy through its stay in a box and its showing: it is parented into the box at one
 * scale, set free again, and then presented.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>A toy that comes out of a box. It stands on its origin.</summary>
internal sealed class Gift : Component
{
    public const string PresentationTrigger = "Presentation";

    [Authored] internal Gender _genderBelonging;
    [Authored] internal SortingGroup _sortingGroup;
    [Authored] internal Node _giftCenter;
    [Authored] internal Vector3 _scaleInBox = Vector3.One;
    [Authored] internal Vector3 _presentationScale = Vector3.One;
    [Authored] internal Animator _animator;

    public string ID { get; set; } = "";

    public IPlaceable Placeable => field ??= Node.Require<IPlaceable>();

    public Gender GenderBelonging => _genderBelonging;

    /// <summary>
    /// Only handed out; nothing here applies it, so whoever presents the toy has to scale it.
    /// </summary>
    public Vector3 PresentationScale => _presentationScale;

    public void SetSorting(int order) => _sortingGroup.SortingOrder = order;

    public void SetInsideGiftBox(Node parent)
    {
        Node.LocalScale = _scaleInBox;
        Node.SetParent(parent);
        // Comes after the change of parent, because the zero is meant relative to the box.
        Node.LocalPosition = Vector3.Zero;
    }

    public void SetOutsideGiftBox() => Node.SetParent(null);

    /// <summary>
    /// Measured in the world at the toy's present scale, so it has to be read again after a change
    /// of scale.
    /// </summary>
    public Vector3 GetOffsetToGiftCenter() => _giftCenter.Position - Node.Position;

    public void PlayPresentationAnimation() => _animator.SetTrigger(PresentationTrigger);
}
