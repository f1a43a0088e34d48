using ZideridVelora.Party.Candles.Scene;

namespace ZideridVelora.Park.Candles;

/// <summary>The cake at a park party.</summary>
[Scene(Scenes.ParkCandles)]
internal sealed class ParkCandlesScene() : CandlesScene(Scenes.ParkOpenGift)
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddParkVenue();
}
