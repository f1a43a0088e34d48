/*
 * Plugs the beach scenery into the shared decoration scene: its AddVenue override returns what
 * AddBeachVenue builds.
 */
using ZideridVelora.Party.LocationDecoration.Scene;

namespace ZideridVelora.Beach;

/// <summary>Decorating for a beach party.</summary>
[Scene(Scenes.BeachMainLocationDecoration)]
internal sealed class BeachDecorationScene : DecorationScene
{
    protected override Venue AddVenue(SceneBuilder scene) => scene.AddBeachVenue();
}
