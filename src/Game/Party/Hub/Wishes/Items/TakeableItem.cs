/*
 * Remembers an item's parent, position, scale and sorting order at creation, so that it can go
 * into a hand and return. Subclasses can build Init on MoveInto and UnTake on PutBack; one that
 * overrides OnCreate must call the base, or PutBack has nothing to restore.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>Something that a hand takes from its place, and that goes back there.</summary>
internal abstract class TakeableItem : Component, ITakeable
{
    private static readonly Quaternion TurnedOver = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    private Node? _defParent;
    private Vector3 _defPos;
    private int _defOrder;

    protected Vector3 DefScale { get; private set; }

    private SortingGroup SortingGroup => field ??= Node.Require<SortingGroup>();

    public abstract void Init(Node parent, int sortingOrder, string sortingLayerName);

    public abstract void UnTake();

    protected override void OnCreate() =>
        (_defParent, _defPos, DefScale, _defOrder) = (Node.Parent, Node.Position, Node.LocalScale, SortingGroup.SortingOrder);

    protected void MoveInto(Node hand, int order)
    {
        Node.SetParent(hand);
        (Node.LocalPosition, Node.LocalRotation, SortingGroup.SortingOrder) = (Vector3.Zero, TurnedOver, order);
    }

    protected void PutBack()
    {
        // The parent comes first, because the local rotation and scale set next are relative to
        // it.
        Node.SetParent(_defParent);
        (Node.Position, Node.LocalRotation, Node.LocalScale) = (_defPos, Quaternion.Identity, DefScale);
        SortingGroup.SortingOrder = _defOrder;
    }
}
