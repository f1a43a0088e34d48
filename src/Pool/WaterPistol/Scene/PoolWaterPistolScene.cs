using ZideridVelora.Common.Stopwatch;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;
using ZideridVelora.Pool.WaterPistol.UI;
using static ZideridVelora.Pool.WaterPistol.Scene.WaterPistolTemplates;

namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>
/// Round the pool in depth: the party hides behind coolers, floats and plants on both sides of the water and throws water
/// balloons at the child, who squirts them with the water pistol that stands at the bottom of the view.
/// </summary>
[Scene(Scenes.PoolWaterPistol)]
internal sealed class PoolWaterPistolScene : SceneDefinition
{
    public const float CameraZ = -10;

    /// <summary>Shows the plane of the level as the usual camera would: 5.4 units above and below the middle.</summary>
    public static readonly float FieldOfView = 2 * MathF.Atan(Camera.UsualSize / -CameraZ) * Scalar.ToDegrees;

    private const float Width = 52;
    private const float Horizon = 1.2f;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        var camera = kit.Camera;
        (camera.IsOrthographic, camera.FieldOfView) = (false, FieldOfView);
        camera.Node.Position = new(0, 0, CameraZ);
        AddPlace(scene);
        var ui = AddScreen(kit);
        scene.Add(new SceneBootstrapper
        {
            _serviceUI = ui,
            _clientHolder = scene.AddClientHolder(new() { Order = 2 }),
            _levelService = scene.Add(new LevelService()),
            _cameraService = camera.Node.Add(new CameraService { _renderCamera = camera }),
        });
    }

    private static void AddPlace(SceneBuilder scene)
    {
        scene.AddPoolside(Width, Horizon, bare: true);
        foreach (var x in new[] { -12f, 0, 12 })
            scene.AddSwimmingPool(new(x, -1.3f));
        foreach (var x in new[] { -19f, -8f, 8.5f, 19.5f })
            scene.AddScenery(SceneryArt.ParasolPink, new(x, Horizon - 0.2f), 0.8f, SceneryOrder.Middle);
        scene.AddBunting(new(-16, 4.3f), new(16, 4.3f));
    }

    private static ServiceUI AddScreen(MiniGameKit kit)
    {
        var canvas = kit.Canvas;
        var layout = AddLayout(canvas);
        var fader = canvas.AddBox(Palette.Ink, Anchor.Fill).PassThrough().Named("Fader").With(new ScreenVeil());
        var panel = AddWeaponPanel(canvas);
        canvas.Add(new Fader { _fadeImage = fader, _weaponPanel = panel });
        return canvas.Add(new ServiceUI { _weaponPanel = panel, _layoutPanel = layout, _selectionButton = kit.Rope });
    }

    // The stars' bar in the middle, the clock on the right and the water on the left, all sliding in together.
    private static LayoutPanel AddLayout(RectNode canvas)
    {
        var root = canvas.AddPanel("Game screen");
        var bar = root.AddProgressBar([0.2f, 0.5f, 1], Tone.Pink, width: 560);
        var stopwatch = root.AddStopwatchView(Anchor.TopRight, new(-230, -92));
        var clip = AddClipView(root);
        foreach (var view in new UIPanelBase[] { bar, stopwatch, clip })
            view._hiddenPos = view._shownPos;
        return root.AddSliding(new LayoutPanel { _inGameViewPanels = [clip, bar, stopwatch] }, hideBy: new(0, 420));
    }

    private static ClipView AddClipView(RectNode parent)
    {
        var slider = parent.AddSlider(UiArt.Bar, UiArt.BarFill(Tone.Teal), anchor: Anchor.TopLeft, at: new(520, -92), size: new(300, 84));
        slider.Node.Name = "Clip";
        slider.Value = 1;
        var icon = slider.Node.AddIcon(Art + "clip", new(90), new(-10, 0), Anchor.Left);
        var bonus = slider.Node.AddImage(UiArt.Rays, Anchor.Fill, size: new(60, 60)).PassThrough();
        icon.PassThrough();
        return slider.RectNode.AddSliding(new ClipView { _slider = slider, _bonusImage = bonus }, hideBy: Vector2.Zero);
    }

    // A window of three pistols in the middle of the view, over a darkened pool; the rope button drops in beside it.
    private static WeaponPanel AddWeaponPanel(RectNode canvas)
    {
        var window = canvas.AddWindow(new(1140, 440), Anchor.Center, new(0, -40)).Named("Pistol panel")
            .With(new OpaqueBox { Margin = PanelKit.WindowRim });
        var buttons = WaterPistolAssets.Weapons.Select((weapon, i) => AddWeaponButton(window, weapon, new(-360 + 360 * i, -10))).ToList();
        return window.AddSliding(new WeaponPanel { _weaponButtons = buttons }, hideBy: new(0, -1300));
    }

    private static WeaponButton AddWeaponButton(RectNode window, WeaponData weapon, Vector2 at)
    {
        var (tile, _) = window.AddUsableTile(weapon.WeaponRotationViews[1].Sprite, size: 300, at: at);
        tile.Button.Node.Name = $"Pistol button {(int)weapon.WeaponType}";
        if (tile.Button.Node.Get<ButtonClickSound>() is { } click)
            click.Enabled = false;
        return tile.Button.Node.Add(new WeaponButton
        {
            RectTransform = tile.Button.RectNode,
            _button = tile.Button,
            _buttonImage = tile.Button.Image!,
            WeaponType = weapon.WeaponType,
            _selectedSprite = Sprite.Load(UiArt.TileSelected),
        });
    }
}
