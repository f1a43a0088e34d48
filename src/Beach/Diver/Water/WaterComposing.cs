/*
 * Builds the water's moving parts: a bobbing ripple on the water line, a scaler on each surface
 * strip, and the WaterController that receives them all.
 */
using ZideridVelora.Beach.Diver.Art;

namespace ZideridVelora.Beach.Diver.Water;

/// <summary>Puts the diver's surface ripple on the water line, and lets the given surface strips heave.</summary>
internal static class WaterComposing
{
    public const int RippleOrder = SceneryOrder.GroundCover + 6;

    public static WaterController AddWaterWave(this SceneBuilder scene, float waterLine, params IEnumerable<Node> surfaceStrips)
    {
        var ripple = scene.AddNode("Diver's ripple", new(0, waterLine));
        ripple.AddScenery(WorldArt.Ripple, order: RippleOrder).Bobbing(0.04f, 0.03f, 1.4f);
        var phase = 0f;
        // The phases run 0.37, 0.74, 1.11, so neighbouring strips heave out of step. ToList runs
        // the query at once and only once, which matters because it adds components.
        var scalers = surfaceStrips.Select(strip => strip.Add(new WaterSurfaceScaler { _phase = phase += 0.37f })).ToList();
        return scene.AddNode(new WaterController { _playerWaveTransform = ripple, _water2DMaterials = scalers, _updateWaterShaderEachFrame = true })
            .Named("Water");
    }
}
