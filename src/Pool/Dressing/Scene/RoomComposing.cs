using ZideridVelora.Pool.Dressing.Slots;
using Slot = ZideridVelora.Pool.Dressing.Slots.Slot;

namespace ZideridVelora.Pool.Dressing.Scene;

/// <summary>The parts of the changing room that the scene and its tests build alike.</summary>
internal static class RoomComposing
{
    /// <summary>The area round a standing character that a tap chooses them by.</summary>
    public static readonly Vector2 SlotSize = new(2, 3.6f);

    /// <summary>How fast a character walks between the row and the dress point, in units a second.</summary>
    public const float WalkSpeed = 4.5f;

    /// <summary>A slot at each place; a character who comes back faces the middle of the row, and walks at an even pace.</summary>
    public static SlotSetup AddSlotRow(this SceneBuilder scene, IReadOnlyList<Vector2> places, Vector2 dressPoint)
    {
        var row = scene.AddNode("Slots");
        var trail = row.AddEffect(Streams.GlitterTrail, scale: 1.3f, order: 20);
        var middle = places.Average(place => place.X);
        var slots = places.Select((place, i) =>
            AddSlot(row, place, i, facesRight: place.X <= middle, Vector2.Distance(place, dressPoint) / WalkSpeed)).ToList();
        return row.Add(new SlotSetup { _slots = slots, _slotTrail = trail.Node.Add(new SlotTrail { _particleSystem = trail }) });
    }

    private static Slot AddSlot(Node row, Vector2 place, int index, bool facesRight, float walkSeconds)
    {
        var node = row.AddNode($"Slot {index + 1}", place);
        var tap = node.AddBoxCollider(SlotSize, trigger: true);
        tap.Offset = new(0, SlotSize.Y / 2);
        var outline = node.AddNode("Outline").AddBoxCollider(SlotSize + new Vector2(0.3f), trigger: true);
        outline.Offset = tap.Offset;
        return node.Add(new Slot
        {
            _boxCollider2D = tap,
            _boxColliderForBounds = outline,
            MoveDurationToDressPoint = walkSeconds,
            IsRightLookDirection = facesRight,
        });
    }
}
