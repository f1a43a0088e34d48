/*
 * Checks the pieces that give the flat scene its depth and its visible reactions: arms resized by
 * angle, sorting orders picked by height, the water chosen by graphics chip, the hit flash, the
 * sinking of a shot and the bounce of a bumped pad. Components are put on bare nodes, time is
 * moved on with Step or Run, and the resulting scale, colour or order is read back. Where a
 * component does its set-up on activation, its holder is switched off while being put together and
 * switched on afterwards. Small private doubles stand in for the damageable thing and the sorted
 * one.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class PerspectiveTests : EngineTest
{
    private static Node At(float x, float y) => Stage.ActiveScene.AddNode("Thing", new(x, y));

    /// <summary>
    /// The height is 1 plus the angular distance from 90 divided by 180. At 135 the distance is 45,
    /// giving 1.25; at 300 the shorter way round is 150, giving 1.8333.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(270, 2)]
    [InlineData(0, 1.5f)]
    [InlineData(180, 1.5f)]
    [InlineData(135, 1.25f)]
    [InlineData(300, 1.8333f)]
    public void An_arm_is_shortest_pointing_up_longest_pointing_down_and_linear_between(float angle, float height)
    {
        var arm = At(0, 0);
        // A width other than 1 shows that resizing writes the height and leaves the width alone.
        arm.LocalScale = new(0.7f, 1, 1);
        // The measured angle runs a quarter turn ahead of the node's own, so 90 is taken off here
        // and CurrentAngle must bring it back, within 0 to 360: a node at -90 reads as 0.
        arm.Angle = angle - 90;
        var resizer = At(0, 0).Add(new PerspectiveRotationResizer { _size = new(1, 2), _trackedObjects = [arm] });
        resizer.Init();

        Assert.Equal(angle, PerspectiveRotationResizer.CurrentAngle(arm), 0.01f);
        resizer.ResizeTrackedObjects();
        Assert.Equal(new Vector2(0.7f, height), arm.LocalScale.XY, new Vector2Comparer(0.001f));
    }

    [Fact]
    public void The_resizer_follows_a_turning_arm_step_by_step_only_while_enabled()
    {
        var arm = At(0, 0);
        var resizer = At(0, 0).Add(new PerspectiveRotationResizer { _size = new(1, 2), _trackedObjects = [arm] });
        resizer.Init();
        resizer.Enable();
        // A node angle of 180 is measured as 270, straight down, where the height is the full 2.
        arm.Angle = 180;
        Run(0.1f);
        Assert.Equal(2, arm.LocalScale.Y, 0.001f);

        resizer.Disable();
        // This would bring the height back to 1 if the resizer were still running, so a height
        // still at 2 proves that Disable stopped it.
        arm.Angle = 0;
        Run(0.1f);
        Assert.Equal(2, arm.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// A start greater than the end means the arc runs through 0: 270 to 90 holds 359, 0 and 90
    /// itself but not 180.
    /// </summary>
    [Theory]
    [InlineData(90, 270, 90, true)]
    [InlineData(90, 270, 270, true)]
    [InlineData(90, 270, 300, false)]
    [InlineData(270, 90, 0, true)]
    [InlineData(270, 90, 90, true)]
    [InlineData(270, 90, 180, false)]
    [InlineData(270, 90, 359, true)]
    public void An_arc_holds_its_ends_and_may_wrap_past_a_full_turn(float start, float end, float angle, bool holds) =>
        Assert.Equal(holds, new AngleRange(start, end).Contains(angle));

    [Fact]
    public void Each_changer_takes_the_first_band_that_holds_it_or_its_default_and_the_orders_stay_once_disabled()
    {
        var service = At(0, 0).Add(new SortingOrderChangeService
        {
            _sortLayerRanges = [new(new(0, 2), 5), new(new(1, 3), 7)],
        });
        // The bands overlap between 1 and 2. A height of 1.5 lies in both and takes the earlier
        // one's 5, 3 is the closed upper end of the second and takes 7, and 10 lies in neither.
        var (both, top, outside) = (new Sorter(1.5f), new Sorter(3), new Sorter(10));
        foreach (var sorter in new[] { both, top, outside })
            service.RegisterSorter(sorter);

        service.Enable();
        Assert.Equal((5, 7, Sorter.Default), (both.Order, top.Order, outside.Order));

        (both.CurrentY, outside.CurrentY) = (-4, 0);
        // One step is enough for the running service to sort again: -4 has left both bands, and 0
        // is the closed lower end of the first.
        Step(1);
        Assert.Equal((Sorter.Default, 5), (both.Order, outside.Order));

        service.UnregisterSorter(top);
        service.Disable();
        (top.CurrentY, outside.CurrentY) = (10, 10);
        // At height 10 both would fall back to the default if anything still sorted them; the kept
        // 7 and 5 show that neither unregistering nor disabling resets an order.
        Step(2);
        Assert.Equal((7, 5), (top.Order, outside.Order));
    }

    [Theory]
    [InlineData("Adreno (TM) 640", true)]
    [InlineData("ADRENO 730", true)]
    [InlineData("qualcomm aDrEnO", true)]
    [InlineData("Mali-G78", false)]
    [InlineData("Software", false)]
    public void Only_the_graphics_chips_that_struggle_get_the_plain_water(string graphicsName, bool plain)
    {
        DeviceInfo.GraphicsName = graphicsName;
        var (low, high) = (At(0, 0), At(0, 0));
        // Both waters start switched off, so the final check shows that one was switched on and
        // the other was not.
        low.Active = high.Active = false;
        var holder = At(0, 0);
        holder.Active = false;
        holder.Add(new WaterGraphicsEnabler { _lowGraphicsWater = low, _highGraphicsWater = high });
        holder.Active = true;
        Assert.Equal((plain, !plain), (low.Active, high.Active));
    }

    [Fact]
    public void A_hit_flashes_the_pictures_and_back_once_and_hits_during_the_flash_add_nothing()
    {
        var holder = At(0, 0);
        holder.Active = false;
        var target = holder.Add(new Target());
        var pictures = new[] { holder.AddNode("Body").Add(new SpriteRenderer()), holder.AddNode("Rim").Add(new SpriteRenderer()) };
        // The recolour is not handed the target; it has to find it on the node they share, which
        // is why the target is added first.
        var pulse = holder.Add(new DamageablePulseRecolor { _recolorSprites = [.. pictures] });
        holder.Active = true;
        // Holds the lowest green seen, since white turns red by losing green and the deepest point
        // falls somewhere within the flash.
        var reddest = 1f;

        target.Hit();
        for (var frame = 0; frame < 12; frame++)
        {
            Step(1);
            reddest = MathF.Min(reddest, pictures[0].Color.G);
        }

        target.Hit();
        Run(0.65f);
        Assert.True(reddest < 0.5f, $"The flash reached only green {reddest}.");
        Assert.False(pulse.IsAlreadyPulsing());
        Assert.All(pictures, picture => Assert.Equal(Color.White, picture.Color));

        target.Hit();
        Run(0.2f);
        Assert.True(pulse.IsAlreadyPulsing());
        // No step runs between this and the check, so switching off must put the colours back at
        // once and not leave it to the flash.
        holder.Active = false;
        Assert.All(pictures, picture => Assert.Equal(Color.White, picture.Color));
    }

    [Fact]
    public void A_sinking_shot_shrinks_and_reports_and_one_fired_again_grows_back_over_the_sinking_time()
    {
        var shot = At(0, 0);
        shot.Active = false;
        var body = shot.AddBody(gravityScale: 0);
        var picture = shot.AddNode("Picture").Add(new SpriteRenderer { SortingOrder = 4 });
        var drown = shot.Add(new DrownHandler { _spriteRendererToDrown = picture, _drownGravity = 0.5f, _drownScale = 0.2f, _drownTime = 0.4f, _drownLayer = -3 });
        shot.Active = true;
        var drowned = 0;
        drown.OnDrownedFull += () => drowned++;

        drown.Drown();
        Assert.Equal((-3, 0.5f), (picture.SortingOrder, body.GravityScale));
        // Half of the 0.4 second sinking time, so the scale is on its way from 1 to 0.2 when the
        // sinking is broken off.
        Run(0.2f);
        drown.ResetDrowning();
        // Order and gravity return at once to what they were before the sinking, while the scale
        // takes its time; hence the wide range checked one step later.
        Assert.Equal((4, 0f), (picture.SortingOrder, body.GravityScale));
        Step(1);
        Assert.InRange(picture.Node.LocalScale.X, 0.3f, 0.9f);
        Run(0.45f);
        // The broken-off sinking must not report: the count is still 0 although more than the
        // whole sinking time has passed.
        Assert.Equal((0, 1f), (drowned, picture.Node.LocalScale.X));

        drown.Drown();
        Run(0.45f);
        Assert.Equal((1, 0.2f), (drowned, picture.Node.LocalScale.X));
    }

    [Fact]
    public void A_bump_on_a_chosen_layer_bounces_the_scale_and_a_kill_puts_it_back()
    {
        var pad = At(0, 0);
        var bounce = pad.Add(new CollideBounceScale { _scaleObject = pad, _workMask = Engine.Physics.Layers.Mask(18), _scaleForce = new(0.3f, 0.3f, 0.3f) });
        // Layer 19 is outside the mask, so the scale must not move at all.
        bounce.ProcessLayerTouch(19);
        Step(3);
        Assert.Equal(Vector3.One, pad.LocalScale);

        bounce.ProcessLayerTouch(18);
        Step(3);
        Assert.NotEqual(Vector3.One, pad.LocalScale);
        // Killing the bounce midway must restore the exact scale; a scale left as it was would
        // become the start of the next bounce.
        bounce.KillTween();
        Assert.Equal(Vector3.One, pad.LocalScale);
    }

    private sealed class Target : Component, IDamageable
    {
        public event Action? OnDamaged;

        public void GetDamage(float damage) => OnDamaged?.Invoke();

        public void Hit() => GetDamage(1);
    }

    private sealed class Sorter(float y) : ISortingChanger
    {
        public const int Default = -1;

        public float CurrentY { get; set; } = y;

        /// <summary>
        /// Starts at a value that is neither the default nor a band's order, so a changer the
        /// service never reached would be noticed.
        /// </summary>
        public int Order { get; private set; } = int.MinValue;

        public void SetDefaultSortingGroup() => Order = Default;

        public void ChangeSortingOrder(int order) => Order = order;
    }

    private sealed class Vector2Comparer(float within) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= within;

        /// <summary>
        /// Nearness has no matching hash, so a constant keeps the rule that equal values share one.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
