/*
 * Describes the pinata game to the hub: scene, location, pictures and order.
 */
using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.Pinata.Scene;

internal sealed record PinataHubGame()
    : HubGame(Scenes.ParkPinata, LocationType.Park, "Park/Pinata/donkey", Order: 10, SpotPicture: "Park/Pinata/donkey");
