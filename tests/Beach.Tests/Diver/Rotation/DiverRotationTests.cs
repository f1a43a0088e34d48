/*
 * Drives a DiverRotation on a real scene node and reads back the angle that node ends up at. The
 * constructor ties the node and one Facing stub to the rotation, and a test may change the node's
 * scale or the stub afterwards to alter which way the diver looks. Turns take time, so a test
 * starts one, runs the clock past its end and only then reads Angle. Shots are observed through
 * the callbacks handed in with the item's position.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Rotation;

namespace ZideridVelora.Beach.Tests.Diver.Rotation;

public sealed class DiverRotationTests : EngineTest
{
    // Made after the engine is reset, which a field initialiser would precede.
    private readonly Node _diver;
    private readonly Facing _facing = new();
    private readonly DiverRotation _rotation;
    private int _shots;

    public DiverRotationTests()
    {
        _diver = Stage.ActiveScene.AddNode("Diver");
        _rotation = new DiverRotation(_diver, _facing);
    }

    /// <summary>
    /// Rounding comes before the remainder, so an angle of 359.999 becomes 360 and then 0 instead
    /// of failing against an expected 0.
    /// </summary>
    private float Angle => MathF.Round(_diver.Angle, 2) % 360;

    /// <summary>
    /// Flips the scale and the flag together, since the rotation is given both the node and the
    /// service.
    /// </summary>
    private void FaceLeft()
    {
        _diver.LocalScale = new(-1, 1, 1);
        _facing.IsLookingRight = false;
    }

    [Theory]
    [InlineData(0, -1, true, 0)]      // nearly level below: no turn
    [InlineData(3, 2, true, 0)]       // nearly level above: no turn
    [InlineData(1, -3, true, 315)]    // close by: a fixed 45 degrees down the way it faces
    [InlineData(1, -3, false, 45)]
    [InlineData(5, -3, true, 295)]    // far below: fixed 65 degrees
    [InlineData(5, 3, true, 65)]      // far above
    [InlineData(5, -3, false, 65)]
    [InlineData(5, 3, false, 295)]
    public void A_shot_turns_by_where_the_item_lies_and_then_goes(float x, float y, bool facingRight, float angle)
    {
        if (!facingRight)
            FaceLeft();
        _rotation.CheckQuaternionRotationCondition(new(x, y, 0), () => _shots++);
        // A row with angle 0 is a level shot, which must fire inside the call itself; any other
        // row must still have no shot until the turn has run.
        var turns = angle != 0;
        Assert.Equal(turns ? 0 : 1, _shots);
        Run(0.5f);
        Step();
        Assert.Equal((angle, 1), (Angle, _shots));
    }

    [Fact]
    public void Any_scale_but_exactly_one_counts_as_facing_left_for_the_fixed_turn()
    {
        // The flag still says right here, so only the scale can make it left: yPos 3 is an item 3
        // below, which gives 65 facing left and would give 295 facing right.
        _diver.LocalScale = new(1.2f, 1.2f, 1);
        _rotation.CheckForFixedRotationUponUnderItem(null, yPos: 3, xPos: -5);
        Run(0.6f);
        Assert.Equal(65, Angle);
    }

    [Fact]
    public void A_newer_turn_drops_the_shot_of_the_one_it_replaces_but_a_level_shot_leaves_it_alone()
    {
        var shots = "";
        _rotation.CheckQuaternionRotationCondition(new(5, -3, 0), () => shots += "first ");
        Run(0.2f);
        _rotation.CheckQuaternionRotationCondition(new(5, 3, 0), () => shots += "second ");
        Run(0.2f);
        // This fires at once, ahead of the second shot, and must leave the second turn running on
        // to 65 degrees.
        _rotation.CheckQuaternionRotationCondition(new(0, -1, 0), () => shots += "level ");
        Run(0.5f);
        Assert.Equal(("level second ", 65f), (shots, Angle));
    }

    /// <summary>
    /// The limit itself is still clamped, 100 to 45, while 100.5 passes. So 315, which is a tilt of
    /// -45 written as a positive angle, comes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 45)]
    [InlineData(100, 45)]
    [InlineData(-60, -45)]
    [InlineData(100.5f, 100.5f)]
    [InlineData(315, 315)]
    public void A_computed_tilt_is_clamped_below_a_hundred_degrees_only(float z, float clamped) =>
        Assert.Equal(clamped, _rotation.ClampZRotation(z));

    /// <summary>
    /// Angles are measured from the vertical: atan(2/3) is 33.69, atan(4/8) is 26.57 and gives 360
    /// - 26.57 = 333.43, and atan(8/2) is 75.96, which is cut to 45.
    /// </summary>
    [Theory]
    [InlineData(-2, -3, 33.69f)]   // below: the line from the item
    [InlineData(4, -8, 333.43f)]   // a clockwise tilt passes unclamped
    [InlineData(8, 2, 45)]         // above: the line to the item, clamped
    public void An_item_out_of_the_fixed_bands_is_turned_toward(float x, float y, float angle)
    {
        _diver.Position = new(0, 0, 0);
        // yPos is how far the item lies below the diver, hence the changed sign.
        _rotation.CheckForRequiredRotation(new(x, y, 0), yPos: -y);
        _rotation.PerformRotate(null, fixedRotation: false);
        Run(0.6f);
        Assert.Equal(angle, Angle, 1);
    }

    private sealed class Facing : IDiverRotationService
    {
        public bool IsLookingRight { get; set; } = true;
    }
}
