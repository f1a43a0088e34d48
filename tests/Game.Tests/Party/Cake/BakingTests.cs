/*
 * Checks how a cake layer goes from raw to fried to browned as cooking time is added, and how its
 * picture follows. Layer takes a layer from the baking set and gives it plain speeds; the tests
 * add seconds and read the animator, the flags or the baked sprite.
 */
using ZideridVelora.Party.Cake.Baking;
using ZideridVelora.Party.Cake.Scene;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Cake;

public sealed class BakingTests : KitTest
{
    [Theory]
    [InlineData(new[] { 0.5f }, 0.5f, false, false)]
    [InlineData(new[] { 0.5f, 0.75f }, 1.25f, true, false)]
    [InlineData(new[] { 0.5f, 0.75f, 0.74f, 0.5f, 1 }, 1.99f, true, true)]
    [InlineData(new[] { 2.5f }, 0, true, true)]
    public void Progress_follows_the_timer_from_raw_to_browned_and_then_keeps_its_last_value(
        float[] steps, float progress, bool fried, bool browned)
    {
        var layer = Layer();
        foreach (var seconds in steps)
            layer.AddTimerValue(seconds);

        // Fried comes by 1.25 and browned past 2. The step from 1.99 to 2.49 browns the layer
        // without writing progress, so 1.99 stays; a single step of 2.5 leaves it at 0.
        Assert.Equal(progress, layer.Animator.GetFloat(FoodForCookingPlate.ProgressParameter), 0.001f);
        Assert.Equal((fried, browned), (layer.IsFried, layer.IsSticked));
    }

    [Fact]
    public void A_layer_cooked_through_looks_risen_and_one_nearly_browned_looks_baked()
    {
        var layer = Layer();
        layer.AddTimerValue(1.05f);
        Step(30);
        var baked = layer.Node.Find("Baked")!.Require<SpriteRenderer>();
        Assert.InRange(baked.Alpha, 0, 0.15f);

        // Brings the total to 1.95, just short of browned, where the baked picture must be almost
        // opaque.
        layer.AddTimerValue(0.9f);
        Step(30);
        Assert.InRange(baked.Alpha, 0.85f, 1);
    }

    private static PancakeFood Layer()
    {
        PancakeFood layer = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            layer = Catalog.Require<BakeCakeState>(BakingSet.Path).Node.Copy().GetInChildren<PancakeFood>(includeInactive: true)!;
        });
        // An inactive layer would not be updated, so it and its root are switched on. Speeds of
        // one make a second of timer worth one unit of progress.
        layer.Node.Root.Active = layer.Node.Active = true;
        (layer._fryingSpeed, layer._stickingSpeed) = (1, 1);
        Step();
        return layer;
    }
}
