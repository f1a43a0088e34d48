using ZideridVelora.Party.Candles.Scene;

namespace ZideridVelora.Pool.Candles;

/// <summary>The cake at a pool party.</summary>
[Scene(Scenes.PoolCandles)]
internal sealed class PoolCandlesScene() : CandlesScene(Scenes.PoolOpenGift)
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPoolVenue();
}
