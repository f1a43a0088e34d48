using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>The juice game's button and spot in the park.</summary>
internal sealed record JuiceHubGame()
    : HubGame(Scenes.ParkJuice, LocationType.Park, "Park/Juice/button", Order: 10, SpotPicture: "Park/Juice/button");
