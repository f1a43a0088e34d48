/*
 * Composes the diver's cameras in a scene, raises the low-air event through a stub and inspects
 * the glow in a picture captured from the overlay camera. The hit screen gets its camera, air
 * events and diver state through Construct, which has to come before the event is raised so that
 * the glow can answer it.
 */
using ZideridVelora.Beach.Diver.CameraSpace;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Scene;
using ZideridVelora.Common.Kits;

namespace ZideridVelora.Beach.Tests.Diver.Scene;

public sealed class DiverCameraRigTests : EngineTest
{
    [Fact]
    public void Only_the_overlay_draws_the_low_air_glow_and_it_rises_from_the_bottom_of_the_view()
    {
        CameraService rig = null!;
        Compose(scene => rig = new SceneKit(scene.AddCamera(), null!, null!, null!, null!).AddDiverCameras());
        var (glow, overlay) = (rig._hitScreen._spriteRenderer, rig._uICamera);
        var air = new Air();
        rig._hitScreen.Construct(overlay, air, new Reader());
        Step();

        air.Raise(true);
        Step(30);
        var picture = overlay.Capture(160, 90);

        Assert.Equal((true, false), (glow.IsSeenBy(overlay), glow.IsSeenBy(rig._renderCamera)));
        Assert.True(picture[80, 4].A > 0.4f, $"the foot of the view is {picture[80, 4]}");
        // Rows count up from the bottom, so row 4 is the foot of the view and row 60 of 90 must be
        // fully clear.
        Assert.Equal(0, picture[80, 60].A);
        Assert.True(picture[80, 4].R > picture[80, 4].B, $"the glow is warm, not {picture[80, 4]}");
    }

    private sealed class Air : IAirServiceEventHandler
    {
        public event Action<bool>? OnReachLowAmount;

        public void Raise(bool low) => OnReachLowAmount?.Invoke(low);
    }

    private sealed class Reader : IDiverStateReader
    {
        /// <summary>
        /// Empty accessors suffice because the state stays InWater and no change is ever announced.
        /// </summary>
        public event Action<DiverState>? OnStateChange { add { } remove { } }

        public DiverState GetCurrentState() => DiverState.InWater;
    }
}
