/*
 * Lists the clown show among the park's hub games, at order 15.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.Clown.Scene;

internal sealed record ClownHubGame()
    : HubGame(Scenes.ParkClown, LocationType.Park, "Park/Clown/face", Order: 15, SpotPicture: "Park/Clown/face");
