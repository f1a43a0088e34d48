/*
 * Checks small rules of the juice game, mostly by calling them directly with plain values; only
 * the cloud needs spawned objects and running time.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Park.Juice;
using ZideridVelora.Park.Juice.Ambience;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Tests.Juice;

public sealed class JuiceRulesTests : EngineTest
{
    /// <summary>
    /// From -179 to 179 is 2 degrees clockwise across the wrap. The 65 degrees from 90 to 25 are
    /// too large a step and give 0.
    /// </summary>
    [Theory]
    [InlineData(90, 60, 30)]
    [InlineData(-179, 179, 2)]
    [InlineData(60, 90, 0)]
    [InlineData(179, -179, 0)]
    [InlineData(90, 25, 0)]
    public void Only_small_clockwise_steps_turn_the_handle(float from, float to, float turn) =>
        Assert.Equal(turn, JuiceMachineHandle.ClockwiseStep(from, to));

    /// <summary>
    /// 1280 by 1024 is 1.25, narrower than four to three, yet still counts as Normal.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 800, false)]
    [InlineData(1280, 1024, false)]
    public void Only_screens_near_four_to_three_count_as_such(int width, int height, bool narrow) =>
        Assert.Equal(narrow ? AspectRatio.FourThree : AspectRatio.Normal, ScreenShape.GetAspectRatio(width, height));

    [Fact]
    public void A_juice_is_coloured_by_each_fruit_in_it()
    {
        var picture = Sprite.Load("Park/Juice/carrot");
        var picker = new FruitColorPicker(
            [new(FruitType.Apple, picture, new(0, 0.75f, 0, 1), Vector3.One), new(FruitType.Orange, picture, new(0.75f, 0, 0, 1), Vector3.One)]);

        // Each portion weighs equally: red is (0 + 0.75 + 0.75) / 3 = 0.5 and green 0.75 / 3 =
        // 0.25.
        Assert.Equal(new Color(0.5f, 0.25f, 0, 1), picker.CombineColor([FruitType.Apple, FruitType.Orange, FruitType.Orange]));
    }

    [Fact]
    public void A_cloud_flies_on_from_its_place_and_then_starts_over()
    {
        var cloud = Spawn(new Cloud());
        cloud.Node.Position = new(51, 0, 0);
        Spawn(new CloudService { _clouds = [cloud] });
        Run(109);
        Assert.InRange(cloud.GetXPos(), 149, 150);
        // The cloud covers about 0.9 a second, so two more seconds reach the negative side only by
        // starting over.
        Run(2);

        Assert.InRange(cloud.GetXPos(), -48, -45);
    }
}
