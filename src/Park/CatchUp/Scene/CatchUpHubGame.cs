/*
 * Offers the chase in the hub as a game of the park.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.CatchUp.Scene;

internal sealed record CatchUpHubGame()
    : HubGame(Scenes.ParkCatchUp, LocationType.Park, "Park/CatchUp/button", Order: 50, SpotPicture: "Park/CatchUp/button");
