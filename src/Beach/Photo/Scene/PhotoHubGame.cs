using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.Photo.Scene;

/// <summary>The photo safari's button and spot on the beach.</summary>
internal sealed record PhotoHubGame() : HubGame(Scenes.BeachPhoto, LocationType.Beach, PhotoTemplates.Folder + "dolphin", Order: 30,
    SpotPicture: PhotoTemplates.Folder + "dolphin");
