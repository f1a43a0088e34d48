using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.IceCreamAndSalate.Scene;

/// <summary>
/// The kitchen's button by the pool. Whichever dish the guest asks for, its end counts for the kitchen, so the button needs
/// no other scene to show it done.
/// </summary>
internal sealed record KitchenHubGame() : HubGame(Scenes.PoolIceCreamAndSalate, LocationType.Pool, KitchenChooserScene.Art + "button", Order: 60);
