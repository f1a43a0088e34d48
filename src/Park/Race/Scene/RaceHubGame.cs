using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.Race.Scene;

/// <summary>The race's button and spot in the park.</summary>
internal sealed record RaceHubGame()
    : HubGame(Scenes.ParkRace, LocationType.Park, "Park/Race/button", Order: 60, SpotPicture: "Park/Race/button");
