/*
 * Plugs the park venue into the shared decoration scene, whose behaviour is otherwise inherited
 * unchanged.
 */
using ZideridVelora.Party.LocationDecoration.Scene;

namespace ZideridVelora.Park;

/// <summary>Decorating for a park party.</summary>
[Scene(Scenes.ParkLocationDecoration)]
internal sealed class ParkDecorationScene : DecorationScene
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddParkVenue();
}
