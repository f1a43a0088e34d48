using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.Coconut.Scene;

/// <summary>The basket game's button on the beach's shelf.</summary>
internal sealed record CoconutHubGame() : HubGame(Scenes.BeachCoconut, LocationType.Beach, CoconutLayout.Art + "button", Order: 80);
