using ZideridVelora.Party.Hub;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>The dive's button and spot on the beach. It leads through the divers' hut, where the diver dresses, into the sea.</summary>
internal sealed record DiverHubGame : HubGame
{
    public const string ButtonPicture = "Beach/Diver/Scene/dive-button";

    public DiverHubGame()
        : base(Scenes.BeachDiverDressing, LocationType.Beach, ButtonPicture, Order: 10, SpotPicture: ButtonPicture) => CompletedScene = Scenes.BeachDiver;
}
