using ZideridVelora.Party.Hub;

namespace ZideridVelora.Picnic.FlySnakeCreator.Scene;

/// <summary>The kite's button on the meadow. It leads through the creator, where the kite is made, into the flight.</summary>
internal sealed record FlySnakeHubGame : HubGame
{
    public FlySnakeHubGame()
        : base(Scenes.PicnicFlySnakeCreator, LocationType.Picnic, KiteBook.Picture(1), Order: 60) => CompletedScene = Scenes.PicnicFlySnake;
}
