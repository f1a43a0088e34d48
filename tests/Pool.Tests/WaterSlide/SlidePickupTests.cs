/*
 * Checks three things a racer uses on the water slide: the magnet field, the collecting of
 * diamonds and the jump. Each test wires its component by hand on a spawned node, calls it
 * directly and listens to its event. The magnet and jump tests then run frames to see when the
 * effect ends.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;

namespace ZideridVelora.Pool.Tests.WaterSlide;

public sealed class SlidePickupTests : EngineTest
{
    public SlidePickupTests() => new FBRemoteConfig().SetDefaultConfig();

    [Fact]
    public void A_second_magnet_while_the_field_is_on_keeps_it_on_for_its_whole_time()
    {
        var field = Spawn(new Probe()).Node.AddCircleCollider(2, trigger: true);
        // Starts switched off, so the field can be on later just because the magnet enabled it.
        field.Enabled = false;
        var magnet = field.Node.Add(new Magnet { _onTriggerEnter2DComponent = field.Node.Add(new OnTriggerEnter2DComponent()), _collider2D = field, _duration = 5 });
        var switchedOn = 0;
        magnet.OnActivate += () => switchedOn++;

        magnet.Activate();
        Run(3);
        magnet.Activate();
        Run(3);
        // Six seconds in, the first magnet's five are over, but the second was taken at three and
        // lasts until eight.
        Assert.True(field.Enabled);
        Run(2.1f);
        Assert.False(field.Enabled);
        // The event is raised for the renewal too, although the field was already on.
        Assert.Equal(2, switchedOn);
    }

    [Fact]
    public void A_diamond_worth_three_counts_three_and_is_gone()
    {
        var collector = Spawn(new Collector());
        var heard = new List<int>();
        collector.OnCollected += (count, _) => heard.Add(count);
        var diamond = Spawn(new DiamondCollectable { Count = 3 });

        collector.Collect(diamond);
        Assert.Equal(3, collector.TotalCount);
        // One event carries the whole worth, not three events of one.
        Assert.Equal([3], heard);
        Assert.False(diamond.Node.Active);
    }

    [Fact]
    public void A_jump_lasts_its_time_and_neither_a_second_press_nor_a_held_racer_starts_one()
    {
        var racer = Spawn(new Probe()).Node;
        var visual = racer.AddNode("Visual");
        var jump = racer.Add(new Jump { _jumpObject = visual, JumpDuration = 2, JumpHeight = 3 });
        var started = 0;
        jump.OnStart += () => started++;

        jump.SetEnableJump(false);
        // Refused while jumping is disabled, and not remembered: enabling it again starts nothing
        // until the next call, so the count of starts ends at one.
        jump.ActivateJump();
        Assert.False(jump.IsJumping);
        jump.SetEnableJump(true);
        jump.ActivateJump();
        Run(1);
        Assert.True(jump.IsJumping);
        // Halfway through the two seconds the visual is near its top height of 3.
        Assert.True(visual.LocalPosition.Y > 2);
        Run(1.05f);
        // Just past the full time the visual is back at exactly zero, with no leftover from the
        // last frame.
        Assert.Equal((false, 0f, 1), (jump.IsJumping, visual.LocalPosition.Y, started));
    }

    private sealed class Probe : Component;
}
