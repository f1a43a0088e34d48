using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>The water pistol's button by the pool; its spot is the second, where the towels lie until a game takes it.</summary>
internal sealed record WaterPistolHubGame()
    : HubGame(Scenes.PoolWaterPistol, LocationType.Pool, WaterPistolTemplates.Art + "button", Order: 20, SpotPicture: WaterPistolTemplates.Art + "button");
