using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>The water slide's button by the pool; the pool's spots are taken by other games.</summary>
internal sealed record WaterSlideHubGame() : HubGame(Scenes.PoolWaterSlide, LocationType.Pool, WaterSlideScene.Art + "button", Order: 40);
