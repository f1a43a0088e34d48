using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.PhotoDolphin.Scene;

/// <summary>The dolphin photos' button on the beach's shelf.</summary>
internal sealed record DolphinHubGame() : HubGame(Scenes.BeachPhotoDolphin, LocationType.Beach, DolphinLayout.Art + "button", Order: 70);
