/*
 * Tests two parts of the water pistol game: the sideways offset of the aim and the wandering
 * camera. Both rely on services looked up in a shared container, so the constructor registers a
 * coroutine runner there before a test starts. The aim test feeds angles and lets time pass after
 * each, while the camera test samples the position frame by frame.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;
using ZideridVelora.Pool.WaterPistol.Shooting;
using static ZideridVelora.Pool.Tests.WaterPistol.WaterPistolRulesTests;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class AimAndCameraTests : EngineTest
{
    public AimAndCameraTests() => AllServices.Container.RegisterSingle<ICoroutineRunner>(Spawn(new TestRunner()));

    public override void Dispose()
    {
        // The container outlives the test, so it is emptied here, before the base class tears down
        // the rest.
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// An angle of 35 moves the aim by 1.5 once it has lasted over a second, and -40 mirrors that.
    /// Falling to 25 keeps the offset, while 19 drops it at once. In the last row the turn to 10
    /// breaks the wait, so two half seconds at 35 do not add up.
    /// </summary>
    [Theory]
    [InlineData(new[] { 35f }, 1.5f, 1.5f)]
    [InlineData(new[] { 35f, 25f }, 1.5f, 1.5f)]
    [InlineData(new[] { 35f, 19f }, 1.5f, 0)]
    [InlineData(new[] { -40f }, 1.5f, -1.5f)]
    [InlineData(new[] { 35f }, 0.5f, 0)]
    [InlineData(new[] { 35f, 10f, 35f }, 0.5f, 0)]
    public void The_aim_moves_aside_a_second_after_the_pistol_turns_far_and_back_at_once_when_it_points_ahead(
        float[] angles, float secondsEach, float offsetX)
    {
        var offset = new InputOffset();
        foreach (var angle in angles)
        {
            offset.HandleCurrentWeaponZRotation(angle);
            Run(secondsEach);
        }

        Assert.Equal(new Vector3(offsetX, 0, 0), offset.CurrentTouchOffset);
    }

    [Fact]
    public void The_camera_wanders_between_the_borders_only_and_stays_where_it_is_once_stopped()
    {
        using var frame = MainThread.Enter();
        // The borders lie 8 apart, so at speed 4 a crossing takes about 2 s and 600 frames allow
        // for several.
        AllServices.Container.RegisterSingle<IGameConfigProvider>(new FakeConfigs(Config() with { CameraSpeed = 4 }));
        var camera = Stage.ActiveScene.AddCamera();
        camera.Node.Position = new(0, 1, -10);
        var service = camera.Node.Add(new CameraService { _renderCamera = camera });
        service.Construct([AddBorder(Side.Left, -3), AddBorder(Side.Right, 5)]);

        service.LaunchMove();
        var seen = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            Step();
            seen.Add(camera.Node.Position.X);
            Assert.Equal((1, -10), (camera.Node.Position.Y, camera.Node.Position.Z));
        }
        // Both ends must be approached to within 0.1 yet never passed, so a camera that turns back
        // early fails as well.
        Assert.InRange(seen.Min(), -3, -2.9f);
        Assert.InRange(seen.Max(), 4.9f, 5);

        service.StopMovement();
        var stoppedAt = camera.Node.Position;
        Run(3);
        Assert.Equal(stoppedAt, camera.Node.Position);
        Assert.False(service.IsMoving);
    }

    private static CameraBorder AddBorder(Side side, float x) => Stage.ActiveScene.AddNode(new CameraBorder { Side = side }, new Vector2(x, 0));
}
