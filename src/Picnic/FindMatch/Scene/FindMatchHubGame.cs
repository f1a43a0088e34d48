/*
 * Describes find-the-pair to the hub: its scene, location, button picture and order.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.FindMatch.Scene;

internal sealed record FindMatchHubGame() : HubGame(Scenes.PicnicFindMatch, LocationType.Picnic, "Picnic/FindMatch/button", Order: 50);
