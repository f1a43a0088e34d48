/*
 * Turns the shared decoration scene into a picnic by returning the meadow from AddVenue.
 */
using ZideridVelora.Party.LocationDecoration.Scene;

namespace ZideridVelora.Picnic;

/// <summary>Decorating for a picnic party.</summary>
[Scene(Scenes.PicnicLocationDecoration)]
internal sealed class PicnicDecorationScene : DecorationScene
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddPicnicVenue();
}
