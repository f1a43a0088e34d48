using ZideridVelora.Party.Hub;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The match's button and spot in the park.</summary>
internal sealed record FootballHubGame()
    : HubGame(Scenes.ParkFootBall, LocationType.Park, "Park/Football/button", Order: 40, SpotPicture: "Park/Football/ball");
