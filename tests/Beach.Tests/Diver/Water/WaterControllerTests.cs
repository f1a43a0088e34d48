/*
 * Drives a WaterController by the state events of a FakeDiver and checks the scale and position of
 * its ripple. Init ties the controller to the diver's node and to the source of its states; after
 * each state change the test moves the node, lets frames run for the scaling and calls Tick by
 * hand.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Water;
using ZideridVelora.Beach.Tests.Diver.UI;

namespace ZideridVelora.Beach.Tests.Diver.Water;

public sealed class WaterControllerTests : EngineTest
{
    [Fact]
    public void The_ripple_grows_and_follows_the_diver_at_the_surface_and_shrinks_away_under_it()
    {
        WaterController water = null!;
        Node strip = null!;
        Compose(scene =>
        {
            strip = scene.AddNode("Surface");
            water = scene.AddWaterWave(4.6f, strip);
        });
        var diver = Node.Create("Diver");
        var reader = new FakeDiver();
        water.Init(diver, reader);
        var ripple = water._playerWaveTransform;
        Assert.Equal(Vector3.Zero, ripple.LocalScale);
        Assert.True(strip.Require<WaterSurfaceScaler>().UpdatesEveryFrame);

        reader.Enter(DiverState.OutWater);
        diver.Position = new(7, 4.4f, 0);
        Run(0.4f);
        water.Tick(Clock.DeltaTime);
        // X comes from the diver, but Y is the 4.6 given to AddWaterWave, not the diver's 4.4.
        Assert.Equal((Vector3.One, 7f, 4.6f), (ripple.LocalScale, ripple.Position.X, ripple.Position.Y));

        reader.Enter(DiverState.InWater);
        diver.Position = new(9, 0, 0);
        Run(0.4f);
        water.Tick(Clock.DeltaTime);
        // The diver has moved on to 9, yet the ripple shrinks where it was, at 7.
        Assert.Equal((Vector3.Zero, 7f), (ripple.LocalScale, ripple.Position.X));

        reader.Enter(DiverState.Float);
        Assert.False(water.IsFollowing);
    }
}
