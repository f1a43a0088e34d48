namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Behaviour beside a decoration item.</summary>
internal abstract class DecorItemCompanion : Component
{
    protected DecorItemGameObject Item => field ??= Node.Require<DecorItemGameObject>();

    /// <summary>Only for items that can be dragged.</summary>
    protected MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    protected static IPlaceForMouseDrag? PlaceAmong(IEnumerable<Collider> hits) =>
        hits.CastToComponent<IPlaceForMouseDrag>().FirstOrDefault();
}
