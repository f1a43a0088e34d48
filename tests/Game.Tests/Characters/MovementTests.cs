/*
 * Tests how a character walks, turns, stops and scales with depth. xUnit makes a new instance for
 * each case, so the constructor gives each one a fresh 18 by 10 navigation area and a walker whose
 * gait speed is 2. The tests start a move, let time run, then read the node.
 */
using ZideridVelora.Characters.Animations;
using ZideridVelora.Characters.Moving;

namespace ZideridVelora.Tests.Characters;

public sealed class MovementTests : CharacterTest
{
    private readonly CharacterMovement _walker;

    public MovementTests()
    {
        Compose(scene => scene.AddNavArea([new(-9, -5), new(9, -5), new(9, 5), new(-9, 5)]));
        _walker = Place(recipe: new() { Navigates = true, Gaits = [new(MovementType.walk_1, 2)] }).CharacterMovement;
    }

    private bool FacesRight => _walker.Node.Right.X > 0;

    [Fact]
    public void Walks_last_as_the_gait_says_face_their_way_and_replace_each_other()
    {
        var arrivals = new List<string>();
        // The speed argument multiplies the gait's 2: 4 units at 2 * 2 take 1 s, and the path
        // below at 2 * 1 takes 2 s.
        Assert.Equal(1, _walker.MoveToBySpeed(new Vector3(-4, 0, 0), 2, () => arrivals.Add("straight")).Duration);
        Run(0.5f);
        Assert.False(FacesRight);

        _walker.Node.Position = Vector3.Zero;
        Assert.Equal(2, _walker.MoveByPathBySpeed([new(4, 0, 0)], 1, () => arrivals.Add("path")).Duration);
        Run(3);
        Assert.True(FacesRight);
        Assert.Equal(["path"], arrivals);
        Assert.Equal(4, _walker.Node.Position.X);
        Assert.InRange(_walker.Character.CharacterAnimations.MovementInput, 0, 0.01f);
    }

    [Theory]
    [InlineData("arrives", 4)]
    [InlineData("is stopped", 2)]
    [InlineData("is deactivated", 2)]
    public void Nobody_is_left_waiting_for_a_walker_who(string ending, float x)
    {
        _walker.MoveToBySpeedByNavmesh(new(4, 0, 0));
        Run(1);
        Assert.True(_walker.IsWalking && FacesRight);
        if (ending == "is stopped")
            _walker.StopMovement();
        _walker.Character.Activate(ending != "is deactivated");
        // 2.2 s in all covers the 4 units at speed 2, while an interrupted walker stays near x =
        // 2.
        Run(1.2f);
        Assert.False(_walker.IsWalking);
        Assert.Equal(x, _walker.Node.Position.X, 0.1f);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(3, 0.5f)]
    public void A_character_shrinks_with_distance_whatever_its_parent(float y, float scale)
    {
        // y = 0.5 is halfway from -2 to 3, hence 0.75; values outside that range clamp to 1 or
        // 0.5.
        Stage.ActiveScene.AddPerspective(nearY: -2, farY: 3);
        _walker.Node.SetParent(Node.Create("Seat").Scaled(0.5f));
        _walker.Node.Position2D = new(0, y);
        _walker.Node.Add<CharacterPerspectiveScaler>().EnableOrDisable(true);
        Step(2);
        Assert.Equal(scale, _walker.Node.WorldScale.Y, 0.001f);
    }
}
