using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.Dressing.Scene;

/// <summary>The changing cabins' button by the pool; the pool's spots are taken by other games.</summary>
internal sealed record DressingHubGame() : HubGame(Scenes.PoolDressing, LocationType.Pool, PoolDressingScene.Art + "button", Order: 30);
