/*
 * Takes its behaviour from CandlesScene, handing it the PicnicOpenGift scene and replacing only
 * the venue.
 */
using ZideridVelora.Party.Candles.Scene;

namespace ZideridVelora.Picnic.Candles;

/// <summary>The cake at a picnic party.</summary>
[Scene(Scenes.PicnicCandles)]
internal sealed class PicnicCandlesScene() : CandlesScene(Scenes.PicnicOpenGift)
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPicnicVenue();
}
