/*
 * Builds the pool's terrace where DecorationScene asks for a venue, and inherits the rest of the
 * decorating.
 */
using ZideridVelora.Party.LocationDecoration.Scene;

namespace ZideridVelora.Pool;

/// <summary>Decorating for a pool party.</summary>
[Scene(Scenes.PoolMainLocationDecoration)]
internal sealed class PoolDecorationScene : DecorationScene
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPoolVenue();
}
