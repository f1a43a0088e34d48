using ZideridVelora.Beach.Diver.CameraSpace;
using ZideridVelora.Beach.Diver.CameraSpace.HitScreens;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>
/// The dive's cameras: the scene's camera, which looks into the sea in perspective so that its view can widen and narrow,
/// and an overlay beside it that draws only the hit screen, the tint that rises from the bottom of the view while the air is low.
/// </summary>
internal static class DiverCameraRig
{
    public const string HitScreenLayer = "HitScreen";
    public const string HitScreenPicture = "Beach/Diver/Scene/hit-screen";

    private const float OverlaySize = Camera.UsualSize;

    private static readonly ScreenHitData[] Looks =
    [
        new() { Name = "LowAirAmount", ScreenHitType = ScreenHit.LowAirAmount, TopColor = Color.Hex("#FF9A4D").WithAlpha(0.2f), BotColor = Color.Hex("#FF6B8B") },
        new() { Name = "FishHit", ScreenHitType = ScreenHit.FishHit, TopColor = Color.Hex("#FFC93C").WithAlpha(0.2f), BotColor = Color.Hex("#FF9A4D") },
        new() { Name = "TimeOut", ScreenHitType = ScreenHit.TimeOut, TopColor = Color.Hex("#9B7BF0").WithAlpha(0.2f), BotColor = Color.Hex("#6748BE") },
    ];

    // A slow glow, as of a breath held too long.
    private static readonly Clip Pulse = new Clip("Pulse", 1.2f, loops: true).Fade("", (0, 0.55f), (0.6f, 1), (1.2f, 0.55f));

    public static CameraService AddDiverCameras(this SceneKit kit)
    {
        var layer = Layers.Named(HitScreenLayer);
        var camera = kit.Camera;
        (camera.IsOrthographic, camera.FieldOfView) = (false, CameraService.GameFieldOfView);
        camera.Node.Position = DiverLayout.CameraStart;
        camera.CullingMask &= ~Layers.Mask(layer);

        var overlay = camera.Node.AddNode(new Camera { IsMain = false, Size = OverlaySize, Depth = camera.Depth + 1, CullingMask = Layers.Mask(layer) });
        overlay.Node.Name = "Hit screen camera";
        return camera.Node.Add(new CameraService
        {
            _uICamera = overlay,
            _renderCamera = camera,
            _hitScreen = AddHitScreen(overlay.Node, layer),
            _allowedArea = DiverLayout.CameraArea,
        });
    }

    // It covers the lower half of the overlay's view; the hit screen sizes it to the window as the dive begins.
    private static HitScreen AddHitScreen(Node overlay, int layer)
    {
        var screen = overlay.AddNode("Hit screen", new(0, -OverlaySize / 2));
        screen.LocalPosition = screen.LocalPosition.WithZ(1);
        screen.Layer = layer;
        var sprite = screen.AddSprite(HitScreenPicture);
        sprite.SortingLayer = SortingLayers.Foreground;
        sprite.Enabled = false;
        return screen.Add(new HitScreen
        {
            _animator = screen.AddAnimator(Pulse),
            _transform = screen,
            _spriteRenderer = sprite,
            _screenHitData = [.. Looks],
        });
    }
}
