using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.CoconutCharacter.Scene;

/// <summary>The catching game's button on the beach's shelf.</summary>
internal sealed record CoconutCharacterHubGame()
    : HubGame(Scenes.BeachCocountCharacter, LocationType.Beach, CoconutCharacterLayout.Art + "button", Order: 50);
