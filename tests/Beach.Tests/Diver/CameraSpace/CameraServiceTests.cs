/*
 * Checks how CameraService clamps its position to an area, widens its view, follows the diver and
 * lights the hit screen when air is low. Build composes a scene with both cameras, the hit screen
 * and the fake diver, then calls Construct with the fakes. From there a test calls the service or
 * raises an event on a fake, steps the engine where time must pass, and reads the cameras and the
 * hit screen's state.
 */
using ZideridVelora.Beach.Diver.CameraSpace;
using ZideridVelora.Beach.Diver.CameraSpace.HitScreens;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Tests.Diver.CameraSpace;

public sealed class CameraServiceTests : EngineTest
{
    private static readonly Color LowTop = Color.Hex("#FF6B8B");

    private readonly FakeDiver _diver = new();
    private readonly FakeAir _air = new();

    // The view is 10.8 units high and 19.2 wide, so the margins are 5.4 up and down and 4.8 to each side.
    [Theory]
    [InlineData(0, 0, 1.3f, 1.81f)]
    [InlineData(40, 30, 15.2f, 4.6f)]
    [InlineData(-40, -30, -15.2f, -4.6f)]
    public void The_camera_sits_over_the_diver_and_a_margin_inside_its_area(float x, float y, float cameraX, float cameraY)
    {
        // The area spans x -20 to 20 and y -10 to 10, so a diver at (40, 30) is held to 20 - 4.8 =
        // 15.2 and 10 - 5.4 = 4.6. At (0, 0) no limit applies and the plain offset of 1.3 and 1.81
        // shows.
        var camera = Build(new Rect(-20, -10, 40, 20));

        var at = camera.Follow(Vector3.Zero, new(x, y, 0));

        Assert.Equal(new Vector3(cameraX, cameraY, -10), at);
    }

    [Fact]
    public void In_an_area_narrower_than_two_margins_the_camera_keeps_to_the_left_bound_plus_the_margin()
    {
        // For x 0 to 6 the left limit is 4.8 and the right one 6 - 4.8 = 1.2. The limits cross,
        // and the left one must win on both sides.
        var camera = Build(new Rect(0, -10, 6, 20));

        Assert.Equal(4.8f, camera.Follow(Vector3.Zero, new(-50, 0, 0)).X);
        Assert.Equal(4.8f, camera.Follow(Vector3.Zero, new(50, 0, 0)).X);
    }

    [Fact]
    public void The_view_widens_beside_the_boat_drops_at_the_splash_and_follows_until_the_final_rise()
    {
        var camera = Build(new Rect(-50, -50, 100, 100));
        camera.PrepareForGame(boatX: 8);
        Step();
        // The camera waits 3 units to the right of the boat: 8 + 3 = 11.
        Assert.Equal(11, camera.Node.Position.X);
        // One step in, the view has dropped from Build's 60 to near 35, from where it widens to
        // 80.
        Assert.InRange(camera._renderCamera.FieldOfView, 35, 37);
        Run(1.5f);
        Assert.Equal(80, camera._renderCamera.FieldOfView);

        camera.FollowForDiverUponJump();
        Run(1.1f);
        Assert.True(camera.IsFollowing);
        _diver.Node.Position = new(5, -8, 0);
        Step();
        // The same offset as in the clamping test: 5 + 1.3 and -8 + 1.81, well inside this area.
        Assert.Equal(new Vector3(6.3f, -6.19f, -10), camera.Node.Position);

        _diver.FinishFinalMove();
        _diver.Node.Position = new(20, -20, 0);
        Step();
        Assert.False(camera.IsFollowing);
        // The diver has moved on to (20, -20), yet the camera holds the last followed place.
        Assert.Equal(new Vector3(6.3f, -6.19f, -10), camera.Node.Position);
    }

    [Fact]
    public void The_hit_screen_glows_while_the_air_is_low_and_goes_out_when_it_recovers_or_the_diver_floats_up()
    {
        var screen = Build(new Rect(-50, -50, 100, 100))._hitScreen;
        Step();
        Assert.Equal((typeof(Stop), false), Look(screen));

        _air.Raise(true);
        // The state switches within the event call, so no step is needed before looking.
        Assert.Equal((typeof(LowAirAmount), true), Look(screen));
        Assert.Equal(LowTop, screen._spriteRenderer.Material.GetColor(Effects.GradientTop));
        Assert.True(screen._spriteRenderer.Material.IsEnabled(Effects.Glow));
        _air.Raise(false);
        Assert.Equal((typeof(Stop), false), Look(screen));

        _air.Raise(true);
        // The air has not recovered here; floating up alone must put the glow out.
        _diver.Switch(DiverState.Float);
        Assert.Equal((typeof(Stop), false), Look(screen));
        Assert.False(screen._spriteRenderer.Material.IsEnabled(Effects.Gradient));
    }

    private static (Type, bool) Look(HitScreen screen) => (screen.ActiveState!.GetType(), screen._spriteRenderer.Enabled);

    private CameraService Build(Rect area)
    {
        CameraService camera = null!;
        Compose(scene =>
        {
            // Made perspective because the service widens the view through FieldOfView.
            var render = scene.AddCamera();
            (render.IsOrthographic, render.FieldOfView) = (false, 60);
            var ui = render.Node.AddNode(new Camera { IsMain = false, Size = 5.4f });
            var overlay = ui.Node.AddNode("Hit screen");
            var sprite = overlay.AddSprite(PropArt.Blanket);
            var hit = overlay.Add(new HitScreen
            {
                _animator = overlay.AddAnimator(new Clip("Pulse", 1, loops: true).Fade("", (0, 0.5f), (0.5f, 1))),
                _transform = overlay,
                _spriteRenderer = sprite,
                _screenHitData = [new() { ScreenHitType = ScreenHit.LowAirAmount, TopColor = LowTop, BotColor = Color.White }],
            });
            camera = render.Node.Add(new CameraService { _uICamera = ui, _renderCamera = render, _hitScreen = hit, _allowedArea = area });
            scene.Add(_diver);
        });
        // Construct needs the diver's node, so it follows the composing. One fake serves as both
        // event source and state reader, which keeps the two in agreement.
        camera.Construct(_diver, _diver.Node, _air, _diver);
        return camera;
    }

    private sealed class FakeDiver : Component, IDiverEventHandler, IDiverStateReader
    {
        private DiverState _state = DiverState.OutWater;

        public event Action? OnFirstInitJumpFinish;

        public event Action? OnFinalMoveFinished;

        public event Action<DiverState>? OnStateChange;

        public DiverState GetCurrentState() => _state;

        public void FinishFinalMove() => OnFinalMoveFinished?.Invoke();

        /// <summary>
        /// The state is stored before the listeners run, so a listener that asks GetCurrentState
        /// gets the new one. Without a listener the argument is not evaluated and the state stays.
        /// </summary>
        public void Switch(DiverState state) => OnStateChange?.Invoke(_state = state);

        protected override void OnStart() => OnFirstInitJumpFinish?.Invoke();
    }

    private sealed class FakeAir : IAirServiceEventHandler
    {
        public event Action<bool>? OnReachLowAmount;

        public void Raise(bool low) => OnReachLowAmount?.Invoke(low);
    }
}
