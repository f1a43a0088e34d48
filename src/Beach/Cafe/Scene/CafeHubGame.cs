using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>The bar's button and spot on the beach.</summary>
internal sealed record CafeHubGame() : HubGame(Scenes.BeachCafe, LocationType.Beach, ButtonPicture, Order: 20, SpotPicture: ButtonPicture)
{
    public const string ButtonPicture = CafeLayout.Art + "bar-button";
}
