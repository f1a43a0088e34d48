/*
 * Builds the selection scene and wires its components together. Compose makes the backdrop, the
 * stage, the coin panel and the two rows first, because the selectors, the previewer and the
 * background service are then handed references to them. AddRow builds the tiles of either row and
 * leaves the kind of pick button to a delegate. The button list it returns feeds both the row's
 * selector and, through the sprite switchers, the service that marks the picked tile.
 */
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Catalogue;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCirclesSelection.Dressing;
using ZideridVelora.Pool.GetInCirclesSelection.Pickers;
using ZideridVelora.Pool.GetInCirclesSelection.Preview;
using CharacterSelector = ZideridVelora.Pool.GetInCirclesSelection.Pickers.CharacterSelector;

namespace ZideridVelora.Pool.GetInCirclesSelection.Scene;

/// <summary>
/// The boathouse by the pool where the rider, the boat and the water gun are picked: the rider's stage on the water to the
/// left, the rows of boats and guns to the right, the coins above them and the continue button on its rope.
/// </summary>
[Scene(Scenes.PoolGetInCirclesParamsSelection)]
internal sealed class SelectionScene : SceneDefinition
{
    private const string Art = "Pool/GetInCirclesSelection/";
    /// <summary>
    /// Set on the spawn point, from which SelectionPreviewer copies the scale to the rider whenever
    /// a boat is previewed.
    /// </summary>
    private const float RiderScale = 0.9f;
    /// <summary>
    /// Lies between the stage's water at 1 and its sparkles at 90, so that the rider floats on the
    /// one and behind the other.
    /// </summary>
    private const int RiderOrder = 20;
    private const float TileStep = 225;
    private const float HeadingWidth = 170;
    /// <summary>
    /// Has to exceed the row's width plus its margin of 50 for the whole row to leave the canvas.
    /// Four items, for example, need 4 * 225 + 170 + 50 = 1120.
    /// </summary>
    private const float RowHideBy = 1300;

    // The cameras take this width, which a 4:3 window shows whole; the backdrop reaches well beyond it.
    private static readonly Rect View = new(-7.2f, -5.4f, 14.4f, 10.8f);

    // The stage keeps clear of the rows, which reach 1 unit left of the middle.
    private static readonly Vector2 Stage = new(-4.4f, -2.5f);
    private static readonly Vector2 SpawnPoint = Stage + new Vector2(0, -0.2f);
    private static readonly Vector2 BoatRowAt = new(-50, -20);
    /// <summary>
    /// Sits 240 below the boats; with tiles 216 high, that leaves a gap of 24 between the rows.
    /// </summary>
    private static readonly Vector2 WeaponRowAt = new(-50, -260);
    private static readonly Vector2 TileSize = new(208, 216);
    private static readonly Vector2 IconSize = new(190, 142);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        var background = scene.AddBoathouse();
        var spawnPoint = AddStage(scene);
        // Starts hidden, because CharacterSelector slides the coins in together with the shelf of
        // characters.
        var coins = kit.Canvas.AddCoinPanel(shown: false);
        // The delegate receives a finished tile and only adds the button type that knows about
        // boats, so AddRow can serve both rows.
        var boats = AddRow(kit.Canvas, "Boats", Art + "row-boats", BoatRowAt, BoatCatalogue.All(), (item, face, switcher, icon) =>
            face.Add(new BoatSelectionPickButton { _boatData = item, _icon = icon, _spriteSwitcher = switcher }));
        var weapons = AddRow(kit.Canvas, "Weapons", Art + "row-weapons", WeaponRowAt, WeaponCatalogue.All(), (item, face, switcher, icon) =>
            face.Add(new WeaponSelectionPickButton { _weaponData = item, _buttonSprite = icon, _spriteSwitcher = switcher }));
        var selector = scene.Add(new GameEntitiesSelector
        {
            _selectionUIService = scene.Add(new SelectionUIService
            {
                _boatSelectPanel = boats.Panel,
                _weaponSelectPanel = weapons.Panel,
                _continueButton = AddRope(scene),
            }),
            _characterSelector = scene.Add(new CharacterSelector
            {
                _panelCharacterSelector = kit.Canvas.AddCharacterPanel(shown: false),
                _panelCoinsSystem = coins,
            }),
            _boatSelector = scene.Add(new BoatSelector
            {
                _boatSelectButtons = boats.Buttons,
                _boatButtonsSwitchService = Switches(scene, boats.Buttons.Select(button => button.SpriteSwitcher)),
            }),
            _weaponSelector = scene.Add(new WeaponSelector
            {
                _weaponSelectButtons = weapons.Buttons,
                _weaponButtonsSwitchService = Switches(scene, weapons.Buttons.Select(button => button.SpriteSwitcher)),
            }),
        });
        scene.Add(new GameSelectionHandler
        {
            _entitiesSelector = selector,
            _selectionPreviewer = scene.Add(new SelectionPreviewer
            {
                _boatSpawnPoint = spawnPoint,
                _particlesService = new()
                {
                    _weaponPreviewParticle = scene.AddSparkleBurst(scale: 0.8f).Waiting(),
                    _boatPreviewParticle = scene.AddStarBurst(scale: 1.2f).Waiting(),
                },
                _boatPreviewSound = new() { Name = "SFX_boat_preview_poolGetInCircles" },
                _weaponPreviewSound = new() { Name = "SFX_weapon_preview_poolGetInCircles" },
            }),
            _backgroundService = scene.Add(new BackgroundService
            {
                _background = background,
                _camParamInMainMenu = scene.AddShot("Menu", View),
                _cameraController = kit.CameraController.Node.Add(new CamerasFitController()),
            }),
            _dressingService = scene.Add(new DressingService { _dressingPacks = PoolPacks() }),
            _clientHolder = scene.AddClientHolder(BoatComposing.Recipe with { Order = RiderOrder }),
        });
    }

    /// <summary>Every kind of character but the cat rides in one of its own pool outfits.</summary>
    internal static List<DefaultDressDiverPack> PoolPacks() =>
    [
        .. CharacterProfiles.All.Where(profile => profile.CharacterType != CharacterType.Cat)
            .Select(profile => new DefaultDressDiverPack(profile.CharacterType, profile.CharacterGenderType, PoolOutfits.For(profile))),
    ];

    /// <summary>The patch of water that the rider floats on, and the point the boat is put at.</summary>
    private static Node AddStage(SceneBuilder scene)
    {
        scene.AddSprite(Art + "water-stage", Stage, order: 1).Node.Bobbing(0, 0.04f, 3);
        scene.AddSprite(Art + "sparkle", Stage + new Vector2(2, 3.2f), order: 90).Node.Bobbing(0.1f, 0.2f, 1.4f);
        scene.AddSprite(Art + "sparkle", Stage + new Vector2(-2.2f, 2.8f), order: 90, scale: 0.7f).Node.Bobbing(0.1f, 0.2f, 1.9f);
        return scene.AddNode("Boat spawn point", SpawnPoint).Scaled(RiderScale);
    }

    /// <summary>A heading and a tile for each item, on a panel that slides in from the right.</summary>
    private static (DefaultMovePanel Panel, List<T> Buttons) AddRow<TItem, T>(
        RectNode canvas, string name, string heading, Vector2 at, List<TItem> items,
        Func<TItem, Node, UsableButtonSpriteSwitcher, Image, T> pickButton)
        where TItem : UsableParams
        where T : Component
    {
        // The width follows the number of items: three make 3 * 225 + 170 = 845.
        var row = canvas.AddRect(name, Anchor.Right, at, new(TileStep * items.Count + HeadingWidth, TileSize.Y));
        // With the pivot on the right edge, a longer row grows to the left and keeps its margin on
        // the right.
        row.Pivot = new(1, 0.5f);
        row.AddImage(heading, Anchor.Left, new(HeadingWidth / 2 - 10, 0), new(128));
        // Select is lazy, so ToList is what builds the tiles, and builds them once; going over the
        // bare query again would add a second set to the row.
        var buttons = items.Select((item, index) =>
        {
            // The position is the tile's centre, hence the half width. The first tile is centred
            // at 170 + 104 = 274 and the second at 499, which leaves 225 - 208 = 17 between them.
            var face = row.AddButton(Art + "pick", Anchor.Left, new(HeadingWidth + TileSize.X / 2 + index * TileStep, 0), size: TileSize)
                .Named(item.Name).With(new ButtonClickSound());
            // Left without a picture here; PickButton.InitButton fills it with the item's icon
            // when the button is created.
            var icon = face.Node.AddImage(null, at: new(0, 4), size: IconSize);
            // PickButton requires an IUsable and a Button on its own node, so both are in place
            // before pickButton adds it.
            face.Node.AddUsable();
            // The default picture is the one the button was made with, so a tile that loses its
            // mark looks as it did at first.
            var switcher = face.Node.Add(new UsableButtonSpriteSwitcher { _defaultSprite = Art + "pick", _selectedSprite = Art + "pick-selected" });
            return pickButton(item, face.Node, switcher, icon);
        }).ToList();
        return (row.AddSliding(new DefaultMovePanel(), hideBy: new(RowHideBy, 0)), buttons);
    }

    /// <summary>
    /// Each row needs a service of its own: it remembers a single picked switcher, so with a shared
    /// one, picking a weapon would unmark the boat.
    /// </summary>
    private static ButtonsSwitchService Switches(SceneBuilder scene, IEnumerable<UsableButtonSpriteSwitcher> switchers) =>
        scene.Add(new ButtonsSwitchService { _spriteSwitchers = [.. switchers] });

    /// <summary>
    /// Both anchor corners are the same point, 72% across the canvas at its top edge, so the rope
    /// hangs from there at whatever width the window has.
    /// </summary>
    private static MoveButtonOnRope AddRope(SceneBuilder scene) => scene.AddCanvas("Rope canvas", CanvasOrder.Win).RectNode
        .AddRopeButton(x: 0, drop: 380, new Anchor(new Vector2(0.72f, 1), new Vector2(0.72f, 1)));
}
