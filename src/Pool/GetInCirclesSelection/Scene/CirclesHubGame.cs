using ZideridVelora.Party.Hub;

namespace ZideridVelora.Pool.GetInCirclesSelection.Scene;

/// <summary>The boat game's button and spot by the pool. It leads through the showroom, where the boat is picked, onto the water.</summary>
internal sealed record CirclesHubGame : HubGame
{
    public const string ButtonPicture = "Pool/GetInCirclesSelection/boat-button";

    public CirclesHubGame()
        : base(Scenes.PoolGetInCirclesParamsSelection, LocationType.Pool, ButtonPicture, Order: 10, SpotPicture: ButtonPicture) =>
        CompletedScene = Scenes.PoolGetInCircles;
}
