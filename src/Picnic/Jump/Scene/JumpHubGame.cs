/*
 * Lists the jump run among the hub's picnic games.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.Jump.Scene;

internal sealed record JumpHubGame()
    : HubGame(Scenes.PicnicJump, LocationType.Picnic, "Picnic/Jump/sign", Order: 20, SpotPicture: "Picnic/Jump/sign");
