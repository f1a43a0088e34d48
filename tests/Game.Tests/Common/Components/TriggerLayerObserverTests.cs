/*
 * Tests that a trigger observer reports bodies entering and leaving only if their layer is in its
 * mask.
 */
using ZideridVelora.Common.Components;

namespace ZideridVelora.Tests.Common.Components;

public sealed class TriggerLayerObserverTests : EngineTest
{
    [Fact]
    public void An_observer_hears_what_comes_and_goes_on_its_layers_only()
    {
        var scene = Stage.ActiveScene;
        var observer = scene.AddNode("Gate").AddBoxCollider(new(2, 2), trigger: true).Node.Add(new TriggerLayerObserver { _workLayers = Layers.Mask(8) });
        var (boat, circle) = (scene.AddNode("Boat", new(5, 0)), scene.AddNode("Circle", new(5, 3)));
        boat.Layer = 8;
        circle.Layer = 9;
        boat.AddCircleCollider(0.5f);
        circle.AddCircleCollider(0.5f);
        var heard = new List<string>();
        observer.OnTriggerEnter += other => heard.Add($"in {other.Node.Name}");
        observer.OnTriggerExit += other => heard.Add($"out {other.Node.Name}");

        // Both bodies start outside the 2 by 2 gate and then move in and out together, so their
        // layers, 8 and 9, are what tells them apart in the heard list.
        boat.Position2D = circle.Position2D = Vector2.Zero;
        Run(0.2f);
        boat.Position2D = circle.Position2D = new(5, 0);
        Run(0.2f);
        Assert.Equal(["in Boat", "out Boat"], heard);
    }
}
