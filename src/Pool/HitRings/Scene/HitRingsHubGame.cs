using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>The hit rings' button on the pool's shelf, and in the arcade.</summary>
internal sealed record HitRingsHubGame() : HubGame(Scenes.PoolHitRings, LocationType.Pool, HitRingsArt.Folder + "tile", Order: 50);
