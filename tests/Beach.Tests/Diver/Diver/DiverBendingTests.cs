/*
 * Checks when steering counts as level, which tilt it asks for and how quickly the diver's node
 * turns towards that tilt.
 */
using ZideridVelora.Beach.Diver.Diver;

namespace ZideridVelora.Beach.Tests.Diver.Diver;

public sealed class DiverBendingTests : EngineTest
{
    /// <summary>
    /// The limit is sharp: -0.19 still counts as level, -0.2 no longer does.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f, true)]
    [InlineData(1, -0.19f, true)]
    [InlineData(0, 0, true)]
    [InlineData(1, 0.3f, false)]
    [InlineData(0, -0.2f, false)]
    public void Nearly_level_steering_straightens_the_diver(float x, float y, bool straight) =>
        Assert.Equal(straight, DiverBending.CheckForZeroRotation(new(x, y)));

    /// <summary>
    /// The tilt is 40 degrees times y, with the sign turned round when facing left: -0.6 * 40 = -24
    /// becomes 24.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 12)]
    [InlineData(true, 1, 40)]
    [InlineData(false, 1, -40)]
    [InlineData(true, -1, -40)]
    [InlineData(false, -0.6f, 24)]
    public void The_tilt_follows_the_vertical_steering_and_the_way_the_diver_faces(bool right, float y, float degrees)
    {
        var bending = new DiverBending(new Node("Diver"));
        bending.SetLookingDirection(right);

        Assert.Equal(degrees, bending.CalculateRotationAngle(y), 3);
    }

    [Fact]
    public void Each_step_covers_a_thirtieth_of_the_way_and_a_nearly_upright_diver_is_left_alone()
    {
        var diver = new Node("Diver");
        var bending = new DiverBending(diver);
        Step();

        bending.HandleBending(new(0, 1));
        // From 0 towards 40 degrees, one step gives 40 / 30 = 1.33.
        Assert.Equal(40 / 30f, diver.Angle, 1);

        diver.Angle = 0.8f;
        bending.HandleBending(Vector2.Zero);
        // At 0.8 degrees the diver is close enough to upright and is not turned further.
        Assert.Equal(0.8f, diver.Angle, 3);
        diver.Angle = 3;
        bending.HandleBending(Vector2.Zero);
        // A thirtieth of 3 is 0.1, so about 2.9 is left.
        Assert.InRange(diver.Angle, 2.8f, 2.95f);
    }
}
