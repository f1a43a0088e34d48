/*
 * Compose marks out the walkable area, makes the pool an obstacle in it and adds a walker with an
 * agent. TapToWalk sits on the same node as that agent and gives it the world point of each press
 * as its destination.
 */
namespace Workbench.Demos;

/// <summary>A butterfly that goes wherever the lawn is tapped, keeping clear of the pool, and leaves a trail.</summary>
[Scene(Name)]
internal sealed class WalkScene : SceneDefinition
{
    public const string Name = "EngineWalk";

    private const string Scenery = "Game/Common/Look/Scenery/";

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Color.Hex("#8ED46A");
        scene.AddNavArea([new(-7, -4.5f), new(7, -4.5f), new(7, 4.5f), new(-7, 4.5f)], clearance: 0.5f);

        // The collider is scaled with the picture, so 13 by 3.7 comes to about 7.2 by 3.3 in the
        // world.
        scene.AddSprite(Scenery + "pool").Named("Pool").Scaled(0.55f, 0.9f).Node
            .AddBoxCollider(new(13, 3.7f), offset: new(0, -0.2f))
            .With(new NavObstacle());

        var walker = scene.AddNode("Walker", new(-6, 0));
        walker.AddSprite(Scenery + "butterfly", order: 2).Scaled(2);
        walker.AddTrail(0.15f, Color.White, seconds: 4, order: 1);
        walker.AddNavAgent(speed: 5).With(new TapToWalk());
    }

    private sealed class TapToWalk : Component
    {
        protected override void OnUpdate()
        {
            if (Mouse.WasPressed())
                Node.Require<NavAgent>().SetDestination(Camera.Main!.ScreenToWorld(Mouse.Position));
        }
    }
}
