/*
 * Builds the scene in which a racer, a suit, a mask and a jet ski are chosen. Compose lays out the
 * surroundings, creates one rope, one set of clothes panels and one outfit container for the steps
 * to share, and joins the steps on a single node. AddPlace draws the background and AddJetSkiPanel
 * makes the choice window; both go through RaceRacer.JetSkis, so the moored craft and the tiles
 * match in number and order.
 */
using ZideridVelora.Beach.Race.JetSkis;
using ZideridVelora.Beach.Race.Scene;
using ZideridVelora.Characters.Diving;
using ZideridVelora.Characters.Dressing;
using ZideridVelora.Common.ClothesContainer;

namespace ZideridVelora.Beach.RaceSelectJetSki.Scene;

/// <summary>
/// The jetty before the race: the child picks who races, a suit and a mask for the water, and one of the jet skis moored
/// along the jetty, and pulls the rope to go.
/// </summary>
[Scene(Scenes.BeachRace_SelectJetSki)]
internal sealed class SelectJetSkiScene : SceneDefinition
{
    private const string Art = "Beach/RaceSelectJetSki/";
    private const float FigureScale = 1.1f;
    /// <summary>
    /// Height of the standing line. The jetty, flags, spawn point and puff are placed from it and
    /// move together, the puff at -3.1 + 2.4 = -0.7; the sky, waves and moored jet skis have
    /// heights of their own.
    /// </summary>
    private const float Deck = -3.1f;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        AddPlace(scene);
        scene.AddDressingRoomCoins();
        // One rope serves both dressing steps and the jet ski step, which works because each
        // listens to its clicks only from its start to its end. Both anchor corners are the same
        // point, 74% across the canvas.
        var rope = scene.AddCanvas("Rope canvas", CanvasOrder.Win).RectNode
            .AddRopeButton(x: 0, drop: 380, new Anchor(new Vector2(0.74f, 1), new Vector2(0.74f, 1)));
        var clothes = kit.Canvas.AddClothesPanels(columns: 1, rows: 4, categorySize: 170);
        var sparkles = scene.AddDressingSparkles();
        var container = scene.Add(new ContainerWithClothes { _savedDefaultPack = JetSkiGear.Outfits() });

        var controller = scene.AddNode("Steps");
        // The wait and the automatic outfit keep their defaults, so 15 seconds without a pick make
        // the step look for an outfit in the container.
        var suit = new DressingJetSkiControll
        {
            _closerType = ItemType.Outfits,
            _buttonOnRope = rope,
            _clothesPanelController = clothes,
            _containerWithClothes = container,
            _setMeNakedOnEquip = false,
            _fastState = false,
        };
        // Uses the same panels as the suit step; _closerType decides which kind each step shows,
        // and of the two only this one plays the voice.
        var mask = new DressingJetSkiControll
        {
            _closerType = ItemType.Mask,
            _buttonOnRope = rope,
            _clothesPanelController = clothes,
            _containerWithClothes = container,
            _playSound = true,
        };
        var (jetSkis, buttons, defaultButton) = AddJetSkiPanel(kit.Canvas);
        var choice = new JetSkiSelectState
        {
            _selectBuutons = buttons,
            _defaultOpenButton = defaultButton,
            _panelsToShowHide = [jetSkis],
            _buttonsToOff = [.. buttons.Select(button => button.Node.Require<Button>())],
            _buttonOnRope = rope,
            _nextScene = Scenes.BeachRace,
        };
        // Holds references to the three other steps, so they are created above, yet added to the
        // node after it.
        controller.Add(new CharactersSelectState
        {
            _dressingJetSkiControll_SW = suit,
            _dressingJetSkiControll_Mask = mask,
            _jetSkiSelectState = choice,
            _spawnPoint = scene.AddNode("On the jetty", new(-1.2f, Deck)),
            _panelСharacter = kit.Canvas.AddCharacterPanel(shown: false),
            _clientHolder = scene.AddClientHolder(new() { Scale = FigureScale }),
            _clothesPanelController = clothes,
            _clothesGroups = JetSkiGear.Groups(),
            _fxCloserCheng = scene.AddPuff(new(-1.2f, Deck + 2.4f), scale: 3),
            _defaultDressService = scene.Add(new DefaultDressService()),
            _JetSkiСharacters = JetSkiGear.Racers(),
            _creatorParticleController = sparkles,
        });
        controller.Add(suit);
        controller.Add(mask);
        controller.Add(choice);
        controller.Add(new LevelStateControllerBase());
        controller.Add(new LevelStateControllerBase_absuitefix());
    }

    private static void AddPlace(SceneBuilder scene)
    {
        scene.AddSky(-0.8f);
        scene.AddScenery(SceneryArt.Island, new(-4.5f, -0.4f), 0.9f, SceneryOrder.Far);
        scene.AddScenery(SceneryArt.Sailboat, new(4, -0.5f), 0.6f, SceneryOrder.Far).Bobbing(y: 0.06f, seconds: 3);
        scene.AddWaves(-1, width: 30);
        scene.AddScenery(Art + "jetty", new(0, Deck - 0.1f), 1, SceneryOrder.GroundCover);
        scene.AddScenery(Art + "flag", new(-6.3f, Deck), 1, SceneryOrder.GroundCover + 1).Swaying(3, 3);
        scene.AddScenery(Art + "flag", new(6.3f, Deck), 1, SceneryOrder.GroundCover + 1).Swaying(3, 3.6f);
        for (var i = 0; i < RaceRacer.JetSkis.Length; i++)
        {
            // Steps of 3.2 put four craft at -4.8, -1.6, 1.6 and 4.8, centred on the jetty;
            // another number of them needs a new start or step. The bobbing time grows by 0.3
            // each, so they do not move in unison.
            var moored = scene.AddScenery(RaceRacer.JetSkis[i].jetSkiSprite!, new(-4.8f + 3.2f * i, -1.25f), 0.7f, SceneryOrder.Ground + 1);
            moored.Node.Bobbing(y: 0.07f, seconds: 2 + 0.3f * i);
        }
    }

    private static (UIPanelBase Panel, JetSki_Selection[] Buttons, JetSki_Selection Default) AddJetSkiPanel(RectNode canvas)
    {
        var window = canvas.AddWindow(new(1180, 330), Anchor.Bottom, new(0, 200)).Named("Jet skis");
        // ToArray runs the lazy Select once, so the tiles are built here and the step gets those
        // same instances.
        var buttons = RaceRacer.JetSkis.Select((jetSki, i) =>
        {
            // Four tiles land at -420, -140, 140 and 420 with gaps of 30; a fifth at 700 would
            // pass the window's half width of 590.
            var (tile, usable) = window.AddUsableTile(jetSki.jetSkiSprite, jetSki.GetParams(), size: 250, at: new(-420 + 280 * i, 0));
            // Sits on the button's own node, because Compose later looks up the Button there.
            var selection = tile.Button.Node.Add(new JetSki_Selection
            {
                _jetSki = jetSki,
                _targetSprite = tile.Picture,
                _buttonImage = tile.Button.Node.Get<Image>(),
                _iUsable = usable,
                _isDefaulsOpen = i == 0,
            });
            tile.Button.Node.Named($"JetSki {i}");
            tile.Button.Clicked += selection.ButtonClick;
            return selection;
        }).ToArray();
        // The default must be the tile marked with _isDefaulsOpen, index 0 in both places; an
        // empty list of jet skis would throw here.
        return (window.AddSliding(new DefaultMovePanel(), hideBy: new(0, -700)), buttons, buttons[0]);
    }
}
