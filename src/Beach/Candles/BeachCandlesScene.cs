using ZideridVelora.Party.Candles.Scene;

namespace ZideridVelora.Beach.Candles;

/// <summary>The cake at a beach party.</summary>
[Scene(Scenes.BeachCandles)]
internal sealed class BeachCandlesScene() : CandlesScene(Scenes.BeachOpenGift)
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddBeachVenue();
}
