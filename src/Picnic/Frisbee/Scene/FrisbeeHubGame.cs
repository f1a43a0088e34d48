/*
 * Describes the frisbee game to the hub, one picture serving twice.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.Frisbee.Scene;

internal sealed record FrisbeeHubGame()
    : HubGame(Scenes.PicnicFrisbee, LocationType.Picnic, "Picnic/Frisbee/button", Order: 40, SpotPicture: "Picnic/Frisbee/button");
