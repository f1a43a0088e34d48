using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>The match's button on the beach's shelf.</summary>
internal sealed record VolleyballHubGame() : HubGame(Scenes.BeachVolleyball, LocationType.Beach, "Beach/Volleyball/button", Order: 60);
