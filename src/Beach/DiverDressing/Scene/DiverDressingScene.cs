/*
 * Builds the dressing room in one pass and ends by handing its parts to a single
 * DressingController, which receives them as fields. Compose lays down the kit and the scenery
 * first, then the parts that more than one object needs, namely the tutorial's tap position and
 * the star effect. The character, the hut, the deck and the puff are placed from Deck and so move
 * together, while the other props have coordinates of their own.
 */
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Dressing;
using StarBurst = ZideridVelora.Characters.Diving.StarBurst;

namespace ZideridVelora.Beach.DiverDressing.Scene;

/// <summary>The divers' hut on the beach, with a deck in front of it to dress on.</summary>
[Scene(Scenes.BeachDiverDressing)]
internal sealed class DiverDressingScene : SceneDefinition
{
    private const string Art = "Beach/DiverDressing/";
    private const float FigureScale = 1.25f;

    private static readonly Vector2 Deck = new(-0.4f, -4.5f);
    /// <summary>
    /// Reaches from -7.2 to 7.2 across and from -6 up to 4.8, so props placed outside that range
    /// fall out of the room's shot.
    /// </summary>
    private static readonly Rect View = new(-7.2f, -6, 14.4f, 10.8f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        AddPlace(scene);
        scene.AddDressingRoomCoins();
        // An empty rect 50 units left of the first item's place, made only to give the tutorial a
        // position to point at.
        var gear = kit.Canvas.AddRect("First item", Anchor.Right, DressingComposing.FirstItemAt - new Vector2(50, 0));
        var stars = scene.AddEffect(Streams.Sparkles with { Sprites = [EffectArt.Star] }, at: new(2.8f, 3.2f), scale: 1.4f).Waiting();
        scene.Add(new DressingController
        {
            _clientHolder = scene.AddClientHolder(new() { Scale = FigureScale }),
            _characterPos = Deck,
            _panelCharacterSelector = kit.Canvas.AddCharacterPanel(shown: false, others: CharacterType.Papa),
            _clothesPanelController = kit.Canvas.AddClothesPanels(columns: 1, rows: 4, categorySize: 170),
            _clothesGroups = DiverGear.Groups(),
            _defaultDressService = scene.Add(new DefaultDressService()),
            _tutorial = scene.Add(new DressingTutorial { _tapPosition = gear }),
            _button = AddRope(scene),
            _creatorParticleController = scene.AddDressingSparkles(),
            _poofParticle = scene.AddPuff(Deck + new Vector2(0, 2.6f), scale: 3),
            _starBurst = scene.Add(new StarBurst { _particleSystem = stars }),
            _cameraController = kit.CameraController,
            _dressRoomCamParam = scene.AddShot("Room", View),
        });
    }

    private static void AddPlace(SceneBuilder scene)
    {
        scene.AddBeach(horizon: -1.6f);
        scene.AddScenery(Art + "hut", Deck + new Vector2(0, 0.95f), order: 1);
        scene.AddScenery(Art + "deck", Deck, order: 2);
        scene.AddScenery(Art + "surfboard", new(-4.7f, -3.5f), order: 1);
        scene.AddScenery(Art + "tanks", new(4.3f, -3.3f), order: 1);
        scene.AddScenery(Art + "crab", new(5.1f, -5.1f), order: 3).Bobbing(x: 0.5f, y: 0, seconds: 5);
        scene.AddScenery(SceneryArt.Starfish, new(-5.2f, -5.3f), 1.3f, order: 1);
    }

    /// <summary>
    /// Both anchor corners are the same point, 74% across and at the top, so the rope keeps its
    /// relative place when the window's width changes.
    /// </summary>
    private static MoveButtonOnRope AddRope(SceneBuilder scene) => scene.AddCanvas("Rope canvas", CanvasOrder.Win).RectNode
        .AddRopeButton(x: 0, drop: 380, new Anchor(new Vector2(0.74f, 1), new Vector2(0.74f, 1)));
}
