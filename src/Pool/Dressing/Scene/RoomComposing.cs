using ZideridVelora.Pool.Dressing.Slots;
using Slot = ZideridVelora.Pool.Dressing.Slots.Slot;

namespace ZideridVelora.Pool.Dressing.Scene;

/// <summary>The parts of the changing room that the scene and its tests build alike.</summary>
internal static class RoomComposing
{
    /// <summary>The area round a standing character that a tap chooses them by.</summary>
    public static readonly Vector2 SlotSize = new(2, 3.6f);

    /// <summary>A slot at each place, from left to right; those left of <paramref name="dressPointX"/> face right on return.</summary>
    public static SlotSetup AddSlotRow(this SceneBuilder scene, IReadOnlyList<Vector2> places, float dressPointX, float walkSeconds = 1.4f)
    {
        var row = scene.AddNode("Slots");
        var trail = row.AddEffect(Streams.GlitterTrail, scale: 1.3f, order: 20);
        trail.PlaysOnEnable = false;
        var slots = places.Select((place, i) => AddSlot(row, place, i, place.X <= dressPointX, walkSeconds)).ToList();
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
