/*
 * Checks two promises of a node's transform: Euler angles read back wrapped into 0 to 360, with
 * 360 itself as 0, and a change of parent leaves the world pose alone.
 */
namespace Engine.Tests.Scenes;

public sealed class TransformTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -180, 30, 0, 180, 30)]
    [InlineData(20, 40, 360, 20, 40, 0)]
    public void Angles_read_back_from_0_to_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.Equal(new Vector3(readX, readY, readZ), new Node { EulerAngles = new(x, y, z) }.EulerAngles);

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_mirrored_parent_with_no_depth()
    {
        var parent = Node.Create("Parent").At(5, 1).Mirrored();
        parent.LocalScale = new(2, 2, 0);
        var child = Node.Create("Child").At(1, 3).Turned(30);

        child.SetParent(parent);

        // Under the mirrored parent at (5, 1) with scale 2, local x 2 lands on 5 - 2 * 2 = 1 and
        // local y 1 on 1 + 2 * 1 = 3, the old world position.
        AssertNear(new(2, 1, 0), child.LocalPosition);
        AssertNear(new(1, 3, 0), child.Position);
        Assert.Equal(30, child.Angle, 0.001f);
        parent.Position += Vector3.UnitY;
        AssertNear(new(1, 4, 0), child.Position);
        AssertNear(new(1, 1, 0), child.InverseTransformPoint(child.TransformPoint(new Vector3(1, 1, 0))));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual}");
}
