namespace ZideridVelora.Common.Kits;

/// <summary>The furniture that scenes share, wired and with its art. Call one of these first.</summary>
internal static class KitComposing
{
    /// <summary>
    /// Camera, canvas, home button and pause. Home leads from a game to its location, from the start menu to the main menu, and
    /// from all else to the start menu; <paramref name="back"/> names another scene, or <see cref="Scenes.None"/> for no button.
    /// </summary>
    public static SceneKit AddSceneKit(this SceneBuilder scene, float cameraSize = Camera.UsualSize, Scenes? back = null)
    {
        var camera = scene.AddCamera();
        camera.Size = cameraSize;
        scene.AddSmallBannerHolder();
        scene.Add(new TabletStartupUnfade());
        var canvas = scene.AddCanvas(order: CanvasOrder.Scene).RectNode;
        var pause = scene.AddPauseScreen(CanvasOrder.Pause, back);
        return new(camera, camera.Node.Add(new CameraController()), canvas, pause, scene.AddNode(new AwakeSceneAnalytics()));
    }

    /// <summary>The scene kit with the coin counter, the rope button and the win panel, which brings the counter in if it is away.</summary>
    public static MiniGameKit AddMiniGameKit(
        this SceneBuilder scene, float cameraSize = Camera.UsualSize, Scenes? back = null, bool showsCoins = true)
    {
        var kit = scene.AddSceneKit(cameraSize, back);
        var top = scene.AddCanvas("Win canvas", CanvasOrder.Win).RectNode;
        var rope = top.AddRopeButton();
        var coins = scene.AddCanvas("Coin canvas", CanvasOrder.Coins).RectNode.AddCoinPanel(showsCoins);
        return new(kit, coins, top.AddWinPanel().With(new PanelEscort { _escort = coins }), rope);
    }
}
