using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>What the net holds where it lands: a guard fish, which outweighs everything, or else the items under it.</summary>
internal sealed class DiverNetPhysics(CapsuleCollider capsuleCollider2D)
{
    private readonly CapsuleCollider _capsuleCollider2D = capsuleCollider2D;
    private readonly List<Collider> _overlapping = [];

    public List<IItemCaughtService> OverlappedBeachItems { get; } = [];

    public IFishGuardable? OverlappedGuardFish { get; set; }

    /// <summary>Looks under the net, triggers and every layer included.</summary>
    public void OverlapTargetCollider()
    {
        OverlappedBeachItems.Clear();
        OverlappedGuardFish = null;
        _capsuleCollider2D.Overlapping(into: _overlapping);
        foreach (var collider in _overlapping)
        {
            if (collider.Node.Get<IFishGuardable>() is { } fish)
            {
                OverlappedGuardFish = fish;
                return;
            }
        }
        foreach (var collider in _overlapping)
        {
            if (collider.Node.Get<IItemCaughtService>() is { } item)
                OverlappedBeachItems.Add(item);
        }
    }

    public bool TryGetOverlappedGuardFish(out IFishGuardable? fish)
    {
        fish = OverlappedGuardFish;
        return fish is not null;
    }
}
