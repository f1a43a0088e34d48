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

    private const float OverlaySize = Camera.UsualSize;
    private const int GlowRows = 64;
    private const float GlowAlpha = 0.85f;

    // The picture fades out towards the middle of the view, so both colours can be full: a warm glow rising from below.
    private static readonly ScreenHitData[] Looks =
    [
        new() { Name = "LowAirAmount", ScreenHitType = ScreenHit.LowAirAmount, TopColor = Palette.Pink, BotColor = Palette.Orange },
        new() { Name = "FishHit", ScreenHitType = ScreenHit.FishHit, TopColor = Palette.Orange, BotColor = Palette.Yellow },
        new() { Name = "TimeOut", ScreenHitType = ScreenHit.TimeOut, TopColor = Palette.Violet, BotColor = Palette.Pink },
    ];

    // A slow glow, as of a breath held too long.
    private static readonly Clip Pulse = new Clip("Pulse", 1.2f, loops: true).Fade("", (0, 0.55f), (0.6f, 1), (1.2f, 0.55f));

    public static CameraService AddDiverCameras(this SceneKit kit)
    {
        var layer = Layers.Named(HitScreenLayer);
        var camera = kit.Camera;
        (camera.IsOrthographic, camera.FieldOfView, camera.Background) = (false, CameraService.GameFieldOfView, Palette.Sky);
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

    /// <summary>White that thickens towards the bottom, for the hit screen to colour: clear at its top, strong at its foot.</summary>
    private static Sprite Glow()
    {
        var rows = new Texture(1, GlowRows) { Name = "Hit screen glow" };
        for (var row = 0; row < GlowRows; row++)
            rows[0, row] = Color.White.WithAlpha(GlowAlpha * (1 - row / (GlowRows - 1f)));
        return Sprite.FromTexture(rows, pixelsPerUnit: GlowRows / OverlaySize);
    }

    // It covers the lower half of the overlay's view; the hit screen sizes it to the window as the dive begins.
    private static HitScreen AddHitScreen(Node overlay, int layer)
    {
        var screen = overlay.AddNode("Hit screen", new(0, -OverlaySize / 2));
        screen.LocalPosition = screen.LocalPosition.WithZ(1);
        screen.Layer = layer;
        var sprite = screen.AddSprite(Glow());
        (sprite.Node.Layer, sprite.SortingLayer) = (layer, SortingLayers.Foreground);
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
