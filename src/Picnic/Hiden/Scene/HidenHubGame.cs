/*
 * Lists the hide-and-seek scene as a game of the picnic hub.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.Hiden.Scene;

internal sealed record HidenHubGame() : HubGame(Scenes.PicnicHiden, LocationType.Picnic, "Picnic/Hiden/button", Order: 30);
